/*
 * Builds a board, a kite and two separately posed riders, one hanging from the kite and one
 * surfing. Build mounts everything at once, and AnimateTouchdown then shows or hides the pieces by
 * the controller's phase. The riders swap at once, while the kite takes FoldSeconds to shrink away
 * or return.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using Quindle.Game.Characters;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>Quin on a surfboard, hanging from a kite wing that folds away when the board touches down.</summary>
public static class GliderModel
{
    private const float WingHeight = 1.5f;
    private const float FoldSeconds = 0.3f;

    private static readonly ParticleStyle Spray = Trails.Smoke with
    {
        Rate = 50f,
        Direction = new Vector3(0f, 0.4f, -1f),
        Spread = (25f, 55f),
        Gravity = 10f,
        Size = (0.12f, 0.3f),
    };

    /// <summary>
    /// Scaled by 1.1 and lowered by 0.2 in Build, this hand comes to about (0.44, 0.24, 0.09),
    /// which lies on the kite's strut. Change the seat, the scale or the strut, and the grip has to
    /// be matched again.
    /// </summary>
    private static readonly Rider Pilot = new(hand: new(0.4f, 0.4f, 0.08f), foot: new(0.13f, -0.16f, 0f));
    private static readonly Rider Surfer = new(hand: new(0.5f, 0.44f, 0.05f), foot: new(0.28f, -0.11f, 0f));

    private static readonly Costume Board = new(outfit => Group(
        Blob(0.42f, 0.08f, 1.05f, sides: 12).Painted(outfit.Accent),
        Blob(0.14f, 0.095f, 1.03f).Painted(outfit.Main),
        outfit.From(1, Fin(0.05f, (-0.5f, 0f), (-0.82f, 0.3f), (-0.95f, 0.3f), (-0.8f, 0f)).Turned(z: -20f).At(0.2f, 0f, 0f)
            .Mirrored().Painted(outfit.Main)),
        outfit.From(2, outfit.Thruster(0.5f).At(0.45f, 0.06f, -0.4f).Mirrored()),
        outfit.From(3, Hoop(1f, 0.04f, sides: 18).Scaled(0.43f, 0.8f, 1.05f).Glowing(Neon)),
        outfit.From(4, Wing().Scaled(0.6f).Turned(y: 35f).At(0.35f, 0.05f, 0.35f).Mirrored())).At(0f, -0.5f, 0f));

    /// <summary>
    /// Only one half is modelled, then mirrored. The wing droops by 20 degrees, which lowers it by
    /// about 0.26 at x = 0.72; the strut's top is set 0.27 below WingHeight to meet it there.
    /// </summary>
    private static readonly Costume Kite = new(outfit => Group(
        Group(
            Group(4, i => Panel(i).Painted(i % 2 == 0 ? outfit.Main : outfit.Accent)),
            Rod(0.045f, new(0f, 0f, 0.95f), new(1.5f, 0f, -0.5f)).Metal(outfit.Trim),
            outfit.From(1, Fin(0.05f, (-0.25f, 0f), (-0.6f, 0.4f), (-0.82f, 0.4f), (-0.65f, -0.05f)).At(1.42f, 0f, 0f)
                .Painted(outfit.Tier >= 4 ? Gold : outfit.Main)),
            outfit.From(3, Rod(0.04f, new(0f, 0.02f, -0.5f), new(1.45f, 0.02f, -0.5f)).Glowing(Neon)))
            .Turned(z: -20f).At(0f, WingHeight, 0f),
        Rod(0.025f, new(0.42f, 0.14f, 0.12f), new(0.72f, WingHeight - 0.27f, -0.2f)).Metal(outfit.Trim)).Mirrored());

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Glider", parent);
        rig.Part("Board", Board);
        SceneObject pilot = Pilot.Mount(rig, rig.Root, seat: new(0f, -0.2f, 0f), scale: 1.1f);
        SceneObject surfer = Surfer.Mount(rig, rig.Root, seat: new(0f, -0.22f, 0f), scale: 1.1f);
        // Turns the surfer sideways on the board with a slight lean; the pilot keeps facing ahead.
        surfer.Transform.LocalRotation = Rotations.Euler(0f, 55f, -6f);
        AnimateTouchdown(rig, rig.Part("Kite", Kite), pilot, surfer);

        SceneObject boost = Trails.Effect("Boost", rig.Root, effect =>
        {
            Trails.Flame(effect, new Vector3(0f, -0.45f, -1f), width: 0.35f, Trails.Plasma);
            Trails.Stream(effect, Vector3.Zero, Trails.Stars with { Colors = [Neon, Color.White] });
        });
        return rig.Finish(boost, back: 0.3f);
    }

    private static void AnimateTouchdown(Rig rig, SceneObject kite, SceneObject pilot, SceneObject surfer)
    {
        SceneObject spray = Trails.Stream(rig.Root, new Vector3(0f, -0.5f, -0.7f), Spray);
        // Hidden before the callback has first run, so that both riders are never shown together.
        surfer.Active = spray.Active = false;
        float spread = 1f;
        rig.Animate<GliderSurferController>((glider, seconds) =>
        {
            bool isSurfing = glider.CurrentPhase == GliderSurferController.Phase.Surfing;
            // MoveTowards stops exactly at its target, which the test for hiding the kite below
            // relies on.
            spread = Scalar.MoveTowards(spread, isSurfing ? 0f : 1f, seconds / FoldSeconds);
            // Squaring the width folds the wing inwards faster than it shrinks: at a spread of 0.5
            // it is a quarter as wide and half as tall.
            kite.Transform.LocalScale = new Vector3(spread * spread, spread, spread);
            (kite.Active, pilot.Active, surfer.Active) = (spread > 0f, !isSurfing, isSurfing);
            // Spray needs contact with the ground as well, so it stops during a hop although the
            // surfer stays.
            spray.Active = isSurfing && glider.IsUnderWay && glider.IsGrounded;
        });
    }

    // The panels fan out from the nose to a scalloped trailing edge.
    private static Shape Panel(int index)
    {
        (float inner, float outer) = (0.375f * index, 0.375f * (index + 1));
        // Points are drawn flat and then laid along z. Panel 1 runs from x = 0.375 to 0.75, with
        // its notch at 0.5225; panel 3 ends at 1.5, where the kite's front rod ends too.
        return Extrude(0.05f, (0f, 0.95f), (outer, -0.5f), ((inner + outer) / 2f - 0.04f, -0.38f), (inner, -0.5f)).AlongZ();
    }
}
