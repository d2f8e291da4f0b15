/*
 * Builds the rider that the vehicle models share. The constructor's hand and foot shape only the
 * body costume, while the head, eyes, tail and scarf are static and the same for every pose. Mount
 * turns them into a tree of parts: the body under the given parent, the head, tail and scarf under
 * the body, and the eyes under the head. Pieces that move by themselves are separate parts,
 * because blinking and fidgeting act on scene objects rather than on shapes.
 */
using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>Quin, the ring-tailed daredevil who rides most of the characters, in one pose. It sits a metre tall.</summary>
/// <param name="hand">From the seat to the right hand. The left mirrors it.</param>
/// <param name="foot">Likewise; none for legs that are hidden in a cockpit.</param>
internal sealed class Rider(Vector3 hand, Vector3? foot = null)
{
    /// <summary>
    /// The head costume is modelled in units of this radius and scaled down in Mount. The top of
    /// the head is therefore at 0.68 + 0.95 * 0.32 = 0.98 above the seat.
    /// </summary>
    private const float HeadRadius = 0.32f;

    private static readonly Vector3 HeadCenter = new(0f, 0.68f, 0.02f);
    private static readonly Vector3 Shoulder = new(0.16f, 0.33f, 0.02f);
    private static readonly Vector3 Hip = new(0.11f, 0.09f, 0.02f);

    /// <summary>
    /// Sizes and offsets here are in head radii, and the hat that a look supplies is scaled along
    /// with them.
    /// </summary>
    private static readonly Costume Head = new(outfit => Group(
        Group(
            Blob(1.06f, 0.95f, 0.98f, sides: 14).Painted(outfit.Look.Fur),
            Blob(0.56f, 0.38f, 0.36f, sides: 10).At(0f, -0.36f, 0.7f).Painted(Cream),
            Cone(0.3f, 0.5f, sides: 5).Smooth(90f).Turned(z: -108f).At(0.85f, -0.3f, 0.1f).Painted(outfit.Look.Fur).Mirrored(),
            Faces.Spot(0.17f).At(0f, 0f, 0.99f).Turned(x: 17f, y: 47f).Painted(0xFF8A8A).Mirrored(),
            Ear(outfit.Look).Turned(y: 15f, z: -52f).At(1f, 0.64f, -0.1f).Mirrored()).Finished(Materials.Satin),
        Blob(0.13f, 0.09f, 0.09f, sides: 6).At(0f, -0.17f, 1.03f).Painted(Ink),
        Faces.Smile().Scaled(0.62f, 0.75f, 0.6f).Turned(x: 18f).At(0f, -0.4f, 1f),
        outfit.Look.Hat()));

    private static readonly Costume Eyes = new(_ => Faces.Eye().Scaled(0.26f).At(0f, 0.08f, 0.93f).Turned(y: 25f).Mirrored());

    /// <summary>
    /// Painted before it is turned, so Y still runs from root to tip. The cast cuts it into tenths:
    /// 0.25 gives 2 and is cream, 0.35 gives 3 and is fur, and everything from 0.4 up is cream.
    /// </summary>
    private static readonly Costume Tail = new(outfit =>
        Lathe(7, (0.04f, 0f), (0.09f, 0.1f), (0.125f, 0.2f), (0.135f, 0.3f), (0.115f, 0.4f), (0.07f, 0.48f), (0f, 0.53f))
            .Smooth(90f).Painted(at => (int)(at.Y * 10f) is 2 or >= 4 ? Cream : outfit.Look.Fur)
            .Finished(Materials.Satin).Turned(x: -62f));

    /// <summary>
    /// The strip begins at its own origin, so turning the part swings it from the knot at the neck.
    /// </summary>
    private static readonly Costume ScarfEnd = new(outfit =>
        Extrude(0.03f, (0f, -0.04f), (0.2f, -0.03f), (0.5f, -0.08f), (0.42f, 0.03f), (0.52f, 0.12f), (0.2f, 0.1f), (0f, 0.04f))
            .Turned(y: 135f).Painted(outfit.Accent));

    /// <summary>
    /// An instance field, unlike the other costumes, because it captures this rider's hand and
    /// foot. Without a foot the leg is an empty shape.
    /// </summary>
    private readonly Costume _body = new(outfit => Group(
        Blob(0.22f, 0.25f, 0.2f, sides: 10).At(0f, 0.21f, 0f).Painted(outfit.Main),
        Blob(0.14f, 0.16f, 0.1f).At(0f, 0.2f, 0.12f).Painted(Cream),
        Hoop(0.17f, 0.075f, sides: 10).At(0f, 0.41f, 0f).Painted(outfit.Accent),
        Group(
            Rod(0.058f, Shoulder, hand).Painted(outfit.Look.Fur),
            Blob(0.08f, sides: 6).At(hand).Painted(Cream),
            foot is { } at ? Leg(outfit.Look, at) : Shape.Empty).Mirrored()));

    /// <summary>For a rider whose mount has nowhere to wear the last tier's wings.</summary>
    public static Costume Wings { get; } =
        new(outfit => outfit.From(4, Wing().Scaled(0.75f).Turned(y: 25f).At(0.12f, 0.28f, -0.18f).Mirrored()));

    /// <summary>
    /// The scale applies to the whole rider, hands and feet included, but not to the seat, which is
    /// measured in the parent's space.
    /// </summary>
    public SceneObject Mount(Rig rig, SceneObject parent, Vector3 seat, float scale = 1f)
    {
        SceneObject rider = rig.Part("Quin", _body, parent, seat);
        rider.Transform.LocalScale = new Vector3(scale);

        SceneObject head = rig.Part("Head", Head, rider, HeadCenter);
        head.Transform.LocalScale = new Vector3(HeadRadius);
        rig.Part("Eyes", Eyes, head).Add(new Blinking());

        rider.Add(new Fidgeting(
            head.Transform,
            rig.Part("Tail", Tail, rider, new Vector3(0f, 0.08f, -0.14f)).Transform,
            rig.Part("Scarf", ScarfEnd, rider, new Vector3(-0.08f, 0.41f, -0.16f)).Transform));
        return rider;
    }

    private static Shape Ear(Look look) => Group(
        Blob(0.38f, 0.48f, 0.17f).Painted(look.Fur),
        Faces.Spot(0.26f).Scaled(1f, 1.3f, 1f).At(0f, 0.03f, 0.14f).Painted(Cream));

    /// <summary>
    /// The knee is the midpoint of hip and foot, pushed out, up and forward. A foot at (0.2, -0.2,
    /// 0.08) puts it at (0.215, -0.015, 0.12).
    /// </summary>
    private static Shape Leg(Look look, Vector3 foot) => Group(
        Rod(0.07f, Hip, Vector3.Lerp(Hip, foot, 0.5f) + new Vector3(0.06f, 0.04f, 0.07f), foot).Painted(look.Fur),
        Blob(0.09f, 0.075f, 0.14f, sides: 6).At(foot + Vector3.Forward * 0.04f).Painted(Leather));
}
