using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.World;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Trackside;

/// <summary>Builds what throws a tire onward: ramps and bounce pads. Neither is solid.</summary>
internal static class Boosters
{
    private const float RampWidth = 5.5f;
    private const float RampLength = 6f;
    private const float RampFoot = 0.09f;

    /// <summary>No higher than the hop that the ramp gives, or the tire would be seen to roll through it.</summary>
    private const float RampLip = 0.32f;

    private const float PadRadius = 2f;

    // The tire adds about ten to each part of this scale and lets it ring down. The pad within is shrunk to match,
    // so that the punch nearly doubles its height and hardly changes its width.
    private static readonly Vector3 SpringScale = new(120f, 12f, 120f);

    private static readonly Color Orange = Color.Hex(0xFF7A1F);
    private static readonly Color Red = Color.Hex(0xFF4D5E);

    private static readonly Material ArrowMaterial = ParticleLook.Bright with
    {
        Color = Color.Hex(0x5CF6FF),
        Texture = Patterns.Arrows,
        Tiling = new Vector2(1f, 2.5f),
    };

    private static readonly Shape RampShape = Group(
        Wedge(RampWidth, RampFoot - 0.03f, RampLip - 0.03f).Painted(Paints.Ink),
        Wedge(0.45f, foot: 0.3f, lip: 1.2f).At(RampWidth / 2f + 0.15f, 0f, 0f)
            .Painted(Orange).Finished(ParticleLook.Soft).Mirrored(),
        Group(
                Cylinder(0.12f, 2.1f, sides: 6).At(0f, 1.05f, 0f).Painted(Color.White),
                Ball(0.36f, sides: 8).At(0f, 2.35f, 0f).Painted(0x5CF6FF).Finished(Materials.Glow))
            .At(RampWidth / 2f + 0.15f, 0f, RampLength / 2f - 0.3f).Mirrored());

    private static readonly Shape PadBase =
        Cone(PadRadius, 0.5f, sides: 14, topRadius: PadRadius - 0.3f).At(0f, -0.3f, 0f).Painted(0x2E7BFF);

    private static readonly Shape PadSpring = Group(
        Tube(0.11f, 4, [.. Enumerable.Range(0, 25).Select(Coil)]).Painted(TreasureModels.Gold),
        Group(
                Cylinder(PadRadius, 0.3f, sides: 14, bevel: 0.1f).Painted(Red),
                Cylinder(PadRadius * 0.68f, 0.34f, sides: 14).Painted(Color.White),
                Cylinder(PadRadius * 0.36f, 0.38f, sides: 14).Painted(Red))
            .At(0f, 0.95f, 0f)).Finished(Materials.Glossy);

    public static void AddRamp(SceneObject parent, Course course, float z)
    {
        SceneObject ramp = Lay(RampShape.ToObject("Ramp", parent), course, z);
        ramp.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.5f, Size = new(RampWidth, 1f, RampLength) });
        ramp.Add(new BoostRamp());

        var slope = new Vector2(RampLength, RampLip - RampFoot);
        MeshRenderer arrows =
            Patterns.AddSheet(BoostRamp.ScrollingArrowsChildName, ramp, ArrowMaterial, RampWidth, slope.Length());
        arrows.Transform.LocalPosition = Vector3.Up * (RampFoot + RampLip) / 2f;
        arrows.Transform.LocalRotation = Rotations.Between(Vector3.Up, new Vector3(0f, slope.Y, slope.X));
        arrows.Owner.Add(new UVScroll { scrollSpeed = new Vector2(0f, -1.6f) });
    }

    public static void AddPad(SceneObject parent, Course course, float z)
    {
        SceneObject stand = Lay(PadBase.ToObject("Bounce pad", parent), course, z);
        var spring = new SceneObject("Spring", stand) { Transform = { LocalScale = SpringScale } };
        SceneObject pad = PadSpring.ToObject("Pad", spring);
        pad.Transform.LocalScale = Vector3.One / SpringScale;
        pad.Tag = TireController.BouncePadTag;

        // The trigger stretches with the spring, and would catch the tire again at every swing.
        var trigger = new CylinderCollider { IsTrigger = true, Center = Vector3.Up * 0.55f, Radius = PadRadius, Height = 1.1f };
        pad.Add(new RestsAfterTouch(pad.Add(trigger), seconds: 1.1f));
    }

    private static SceneObject Lay(SceneObject thing, Course course, float z)
    {
        thing.Transform.SetPose(course.GroundAt(0f, z), Rotations.Between(Vector3.Up, course.NormalAt(0f, z)));
        return thing;
    }

    // It reaches below the ground, which is never quite flat.
    private static Shape Wedge(float width, float foot, float lip)
    {
        const float end = RampLength / 2f;
        return Extrude(width, bevel: 0.06f, (-end, -0.5f), (end, -0.5f), (end, lip), (-end, foot)).Turned(y: -90f);
    }

    private static Vector3 Coil(int step) =>
        Rotations.Euler(0f, step * 45f, 0f).Rotate(new Vector3(1.55f, 0.15f + step * 0.029f, 0f));
}
