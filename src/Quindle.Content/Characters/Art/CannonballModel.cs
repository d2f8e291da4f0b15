/*
 * Builds the cannonball in two layers: Iron, which may tumble, and Face, which is fixed to the
 * rig's level with the eyes, hat, fuse and fists. The fuse's sparks run from the start, apart from
 * the boost effect that is handed to the rig at the end. Both layers are modelled about the same
 * centre, so they fit together however the iron is turned.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>An iron ball with a lit fuse and a wicked grin, which keeps facing ahead however the iron tumbles.</summary>
public static class CannonballModel
{
    private const float Radius = 0.6f;

    /// <summary>
    /// Shared by the fuse's rod and by its sparks, which both live in the level's space; moving it
    /// moves the two together.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0.36f, 0.78f, -0.78f);

    /// <summary>
    /// The whole group is modelled around the y axis and turned along z last, so Bands works on
    /// heights before that turn. The glowing hoops are 0.96 of Radius because a ball of 0.6 has
    /// narrowed to about 0.58 at a height of 0.16.
    /// </summary>
    private static readonly Costume Iron = new(outfit => Group(
        Blob(Radius, sides: 20).Painted(at => Bands(outfit, at.Y)).Finished(Materials.Metal),
        outfit.From(1, Dome(0.05f, sides: 6).AlongZ().At(0f, 0f, Radius - 0.01f).Around(12).Metal(outfit.Trim)),
        outfit.From(2, Cone(0.12f, 0.3f, sides: 6).Smooth().At(0f, Radius - 0.03f, 0f).Turned(x: 112f)
            .Around(8).Metal(outfit.Trim)),
        outfit.From(3, Hoop(Radius * 0.96f, 0.028f, sides: 20).Repeated(2, Vector3.Up * 0.32f).Glowing(Neon))).AlongZ());

    private static readonly Costume Face = new(outfit => Group(
        Faces.Grin(scowlDegrees: 18f, brows: outfit.Look.Fur).Scaled(Radius),
        outfit.Look.Hat().Scaled(Radius * 0.78f).At(0f, 0.2f, 0f),
        Cylinder(0.14f, 0.2f, sides: 8, bevel: 0.03f).At(0f, Radius, 0f).Turned(x: -62f, y: -14f).Metal(Gold),
        Rod(0.04f, Curve(new(0.13f, 0.3f, -0.55f), new(0.2f, 0.4f, -0.9f), FuseTip, 4)).Painted(Cream),
        Group(
            Rod(0.05f, new(0.52f, -0.12f, 0.1f), new(0.76f, -0.2f, 0.16f), new(0.8f, -0.08f, 0.34f)).Painted(Rubber),
            Blob(0.14f).At(0.8f, -0.04f, 0.42f).Painted(outfit.Main),
            outfit.From(2, outfit.Thruster(0.5f).At(0.72f, 0.12f, -0.25f)),
            outfit.From(4, Wing().Scaled(0.85f).Turned(y: 20f).At(0.55f, 0.25f, -0.1f))).Mirrored()));

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Cannonball", parent);
        rig.Part("Iron", Iron);
        Faces.AddEyes(rig, rig.Part("Face", Face, rig.Level), Radius);
        // A spread up to 180 degrees without gravity throws the sparks out in all directions, and
        // their short life keeps them near the tip.
        Trails.Stream(rig.Level, FuseTip, Trails.Sparks with
        {
            Rate = 45f,
            Lifetime = (0.12f, 0.25f),
            Spread = (0f, 180f),
            Speed = (1f, 2f),
            Gravity = 0f,
            Stretch = 0.08f,
        });

        SceneObject boost = Trails.Effect("Boost", rig.Level, effect =>
        {
            Trails.Flame(effect, new Vector3(0f, -0.3f, -0.4f), width: 0.6f, Trails.Fire, downDegrees: 35f);
            Trails.Stream(effect, Vector3.Zero, Trails.Dust with { Local = true, Burst = 18, Direction = -Vector3.Forward });
        });
        return rig.Finish(boost, back: Radius + 0.07f);
    }

    /// <summary>
    /// Height is taken without its sign, so both halves match. At 0.2 the result is Accent from
    /// tier 1, but Rubber at tier 0, where the second case is skipped.
    /// </summary>
    private static Color Bands(Outfit outfit, float height) => MathF.Abs(height) switch
    {
        < 0.155f => outfit.Main,
        < 0.3f when outfit.Tier >= 1 => outfit.Accent,
        _ => outfit.Tier >= 4 ? Gold : Rubber,
    };
}
