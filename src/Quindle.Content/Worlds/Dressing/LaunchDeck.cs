using Quindle.Content.Models;
using static Quindle.Content.Models.Shapes;
using static Quindle.Content.Worlds.Dressing.Carpentry;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>The stage that the slingshot stands on, in one world's colours.</summary>
/// <param name="Keepsake">A little of the world's own, at the foot of the slingshot's right arm.</param>
internal sealed record LaunchDeck(int Planks, int Frame, int Paint, int[] Flags, Shape Keepsake)
{
    /// <summary>Clear of the foot of every slingshot, and in the menu's view.</summary>
    private static readonly Vector3 KeepsakePlace = new(2.9f, Course.DeckHeight + Lift, 1.3f);

    private const float HalfWidth = Course.DeckHalfWidth + 0.7f;
    private const float Back = Course.DeckBack - 1f;
    private const float Front = Course.DeckFront;
    private const float PlankWidth = 0.68f;
    private const float MastHeight = 4f;

    /// <summary>The boards lie just proud of the ground that a character really rests on.</summary>
    private const float Lift = 0.03f;

    public void Place(Dresser dresser)
    {
        dresser.Put(Group(Boards(), Lane(), Railing().Mirrored(), Masts()), new Vector3(0f, Course.DeckHeight + Lift, 0f));
        dresser.Put(Keepsake, KeepsakePlace);
        for (float z = Back + 1f; z <= Front - 1f; z++)
        {
            foreach (float x in (ReadOnlySpan<float>)[-3.4f, -1.2f, 1.2f, 3.4f])
                dresser.KeepClear(x, z, 1.75f);
        }

        // Room for the chest, and for the camera to see it.
        dresser.KeepClear(-9f, -4f, 2.6f);
        dresser.KeepClear(-7.5f, -0.5f, 2.6f);
        dresser.KeepClear(-6.8f, 2.5f, 2.2f);
        FlagLane(dresser);
    }

    // Told apart by tone alone: a gap between planks would be thinner than a pixel, and flicker.
    private Shape Boards() => Group(
        Group((int)MathF.Round((Front - Back) / PlankWidth), i => Box(2f * HalfWidth, 0.2f, PlankWidth)
            .At(0f, -0.1f, Back + (i + 0.5f) * PlankWidth)
            .Painted(Color.Lerp(Color.Hex(Planks), Color.Hex(Frame), 0.2f * (i % 2) + 0.16f * Noise.Of(i, 3)))),
        Box(0.3f, 1.2f, Front - Back, bevel: 0.06f).At(HalfWidth, -0.5f, (Front + Back) / 2f).Mirrored().Painted(Frame),
        Box(2f * HalfWidth, 1.2f, 0.2f).At(0f, -0.62f, Front).Painted(Frame));

    private Shape Lane()
    {
        const float length = Front - Back - 0.2f, middle = (Front + Back) / 2f;
        Shape chevron =
            Extrude(0.012f, (0f, 0.45f), (0.95f, -0.2f), (0.95f, -0.7f), (0f, -0.05f), (-0.95f, -0.7f), (-0.95f, -0.2f));
        return Group(
            Box(2.9f, 0.012f, length).At(0f, 0f, middle).Painted(Paint),
            Box(0.14f, 0.024f, length).At(1.45f, 0f, middle).Mirrored().Painted(Cream),
            chevron.Turned(x: 90f).Repeated(9, Vector3.Forward * 1.8f).At(0f, 0.012f, middle).Painted(Cream));
    }

    // It stops short of the front, where the menu's camera looks across the deck.
    private Shape Railing()
    {
        Shape post = Group(
            Box(0.3f, 1.9f, 0.3f, bevel: 0.05f).At(0f, 0.15f, 0f).Painted(Frame),
            Ball(0.19f, sides: 6).Smooth().At(0f, 1.22f, 0f).Painted(Paint));
        Shape rails = Box(0.12f, 0.18f, 6f).Repeated(2, Vector3.Up * 0.42f).At(0f, 0.65f, 0f).Painted(Cream);
        return (post.Repeated(3, Vector3.Forward * 3f) + rails).At(HalfWidth, 0f, Back + 3.15f);
    }

    // Along the left side only: there they are behind the slingshot in the menu, and in nobody's way.
    private Shape Masts()
    {
        Vector3[] tops = [.. new[] { Back + 0.15f, Front - 5.5f }.Select(z => new Vector3(-HalfWidth, MastHeight, z))];
        return Group(tops.Select(top => Mast(MastHeight, 0.08f).At(top.Flat)))
            + Bunting(tops[0], tops[1], 0.55f, Flags);
    }

    private Shape Mast(float height, float radius) =>
        Cylinder(radius, height + Footing, sides: 6).At(0f, (height - Footing) / 2f, 0f).Painted(Cream)
        + Ball(radius * 2.2f, sides: 6).Smooth().At(0f, height + radius, 0f).Painted(Paint);

    // Along both sides of the drop, and low: strung across it or higher, the flags would hide whoever flies by them.
    private void FlagLane(Dresser dresser)
    {
        const float aside = 13f, height = Dresser.Low - 0.2f;
        float[] stations = [8f, 19f, 30f];
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Vector3[] tops = [.. stations.Select(z => dresser.Course.GroundAt(side * aside, z) + Vector3.Up * height)];
            Shape masts = Group(tops.Select(top => Mast(height, 0.08f).At(top + Vector3.Down * height)));
            Shape flags = Group(tops.Zip(tops[1..], (from, to) => Bunting(from, to, 0.3f, Flags)));
            dresser.Put(masts + flags, Vector3.Zero);
        }
    }
}
