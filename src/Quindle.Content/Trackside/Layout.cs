using Quindle.Content.Models;
using Quindle.Content.Worlds;
using Quindle.Content.Worlds.Dressing;
using static Quindle.Content.Trackside.Prize;

namespace Quindle.Content.Trackside;

/// <summary>What stands where on one course. Places are metres along it and to the right of its middle.</summary>
/// <param name="Prizes">Add new ones at the end: a great prize is remembered by its place in this list.</param>
internal sealed record Layout(
    Layout.Spot[] Prizes,
    float[] Ramps,
    float[] Pads,
    (float Z, float X, int Count)[] Crowds,
    IReadOnlyList<PedestrianModel> People)
{
    public static Layout Of(World world) => world switch
    {
        Canyon => OfCanyon(),
        Alpine => OfAlpine(),
        _ => OfMeadow(),
    };

    // In each world the first prizes are within reach of a straight run, and the later ones ask for more and more steering.
    // None is dead ahead, where the character would hide it. A coin pays most of an upgrade, so there are few.
    internal static Layout OfMeadow() => new(
        Prizes:
        [
            .. Row(22f, -1.5f, 1.5f), new(Coin, 48f, -1.6f), new(Crystal, 57f, 1.6f), .. Row(105f, 1.5f, -1.5f),
            new(GreatCrystal, 132f, -1.6f), .. Row(153f, 0f, 3f), new(Coin, 228f, -3f), .. Row(232f, -3f, 0f),
            new(Crystal, 315f, 1.6f), new(GreatDiamond, 335f, 5f), .. Row(388f, 4f, 0f), new(Coin, 420f, -1.6f),
            .. Row(480f, 0f, -4f), new(Crystal, 526f, -4f), .. Row(600f, 1.5f, -1.5f), new(Coin, 675f, 4f),
            .. Row(701f, 3f, -3f), new(GreatDiamond, 790f, -6f), new(Crystal, 850f, 3f), .. Row(919f, -1.5f, 1.5f),
            .. Row(1005f, -2f, 2f),
        ],
        Ramps: [74f, 253f, 438f, 635f, 873f],
        Pads: [174f, 350f, 533f, 722f, 940f],
        Crowds:
        [
            (40f, 0.8f, 1), (92f, 0f, 2), (148f, 0f, 3), (218f, 1f, 2), (302f, -1f, 3),
            (410f, 0f, 3), (512f, 0f, 4), (692f, 0f, 3), (820f, 0f, 5),
        ],
        People: PedestrianModel.Farmers);

    internal static Layout OfCanyon() => new(
        Prizes:
        [
            .. Row(24f, 1.5f, -1.5f), new(Crystal, 55f, 1.6f), new(Coin, 70f, -1.6f), .. Row(118f, 0f, -3f),
            new(GreatDiamond, 180f, -5f), new(Coin, 215f, 3f), .. Row(232f, -1.5f, 1.5f), new(Crystal, 310f, 3f),
            .. Row(335f, -4f, 0f), new(GreatCrystal, 408f, 5f), new(Coin, 475f, -3f), .. Row(520f, 0f, 4f),
            new(Crystal, 615f, 1.6f), .. Row(690f, 3f, -3f), new(Coin, 730f, -1.6f), .. Row(785f, -4f, 0f),
            new(GreatDiamond, 870f, 6f), new(Crystal, 925f, -3f), .. Row(1020f, 1.5f, -1.5f), .. Row(1105f, 2f, -2f),
        ],
        Ramps: [84f, 254f, 432f, 575f, 737f, 995f],
        Pads: [140f, 358f, 639f, 818f, 1066f],
        Crowds:
        [
            (44f, -0.8f, 1), (110f, 0f, 2), (196f, 0f, 3), (296f, 0f, 3), (395f, 0f, 2),
            (498f, 0f, 4), (715f, 0f, 3), (895f, 0f, 5),
        ],
        People: PedestrianModel.Cowhands);

    internal static Layout OfAlpine() => new(
        Prizes:
        [
            .. Row(22f, -1.5f, 1.5f), new(Coin, 56f, -1.6f), new(Crystal, 72f, 1.6f), .. Row(114f, 0f, -3f),
            .. Row(162f, 3f, -3f), new(Coin, 245f, -3f), new(GreatCrystal, 280f, -5f), .. Row(313f, 1.5f, -1.5f),
            new(Crystal, 385f, 3f), .. Row(421f, -4f, 4f), new(Coin, 495f, 3f), new(GreatDiamond, 565f, -6f),
            .. Row(610f, -1.5f, 1.5f), new(Crystal, 700f, -3f), new(Coin, 775f, 1.6f), .. Row(820f, 4f, -4f),
            new(GreatDiamond, 915f, 6f), .. Row(977f, -1.5f, 1.5f), new(Crystal, 1075f, 1.6f), .. Row(1180f, -2f, 2f),
        ],
        Ramps: [88f, 269f, 526f, 713f, 883f, 1122f],
        Pads: [197f, 334f, 442f, 658f, 998f],
        Crowds:
        [
            (42f, 0.8f, 1), (110f, 0f, 2), (186f, 0f, 3), (258f, 1f, 2), (408f, 0f, 3),
            (585f, 0f, 4), (795f, 0f, 3), (950f, 0f, 3), (1160f, 0f, 5),
        ],
        People: PedestrianModel.Skiers);

    /// <summary>Keeps grass from growing through whatever lies flat.</summary>
    public void ClearGround(Dresser dresser, float finish)
    {
        foreach (float z in Ramps.Concat(Pads))
            dresser.KeepClear(0f, z, radius: 3.6f);
        for (float x = -9f; x <= 9f; x += 3f)
            dresser.KeepClear(x, finish, radius: 2.6f);
    }

    /// <summary>Three diamonds that lead from one line across to another.</summary>
    private static IEnumerable<Spot> Row(float z, float fromX, float toX) =>
        Enumerable.Range(0, 3).Select(i => new Spot(Diamond, z + 6f * i, float.Lerp(fromX, toX, i / 2f)));

    internal readonly record struct Spot(Prize Prize, float Z, float X);
}
