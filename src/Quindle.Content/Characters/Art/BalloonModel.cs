/*
 * Builds the balloon from two cached costumes: a basket fixed at the rig's level, and an envelope
 * that pivots on Neck. Build assembles them around Quin, then registers a callback that resizes
 * only the envelope from the controller's helium. The envelope's own scale is the sole state
 * carried from frame to frame.
 */
using Quindle.Content.Effects;
using Quindle.Content.Models;
using Quindle.Engine.Graphics;
using Quindle.Game.Characters;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>A striped balloon with Quin in a wicker basket.</summary>
public static class BalloonModel
{
    private const int Gores = 16;

    /// <summary>How quickly the envelope follows its helium, per second.</summary>
    private const float SwellRate = 6f;

    private static readonly Vector3 Neck = new(0f, 1f, 0f);
    private static readonly Vector3 Deflated = new(0.7f, 0.85f, 0.7f);

    private static readonly Rider Quin = new(hand: new(0.3f, 0.3f, 0.36f));

    /// <summary>
    /// The origin here is the balloon's opening, not the character's centre. Build places the part
    /// at Neck, so scaling draws the cloth in towards the opening, which stays put above the
    /// basket.
    /// </summary>
    private static readonly Costume Envelope = new(outfit => Group(
        Lathe(Gores, (0.2f, 0f), (0.36f, 0.2f), (0.68f, 0.5f), (0.86f, 0.85f), (0.86f, 1.15f), (0.7f, 1.45f), (0.4f, 1.66f),
            (0f, 1.73f)).Smooth().Turned(y: 180f / Gores).Painted(at => Gore(at) % 2 == 0 ? outfit.Main : outfit.Accent),
        Hoop(0.22f, 0.06f, sides: 10).Metal(outfit.Trim),
        outfit.From(1,
            Hoop(0.87f, 0.035f, Gores).At(0f, 0.9f, 0f).Metal(outfit.Trim),
            Extrude(0.03f, (-0.14f, 0f), (0.14f, 0f), (0f, -0.28f)).Turned(x: -12f).At(0f, 0.88f, 0.88f).Around(12).Painted(Gold),
            Pennant(0.5f, outfit.Main).At(0f, 1.7f, 0f)),
        outfit.From(3,
            Gem(0.08f).At(0f, 1.2f, 0.87f).Around(10).Glowing(Neon),
            Hoop(0.55f, 0.04f).At(0f, 0.36f, 0f).Glowing(Neon)),
        outfit.From(4, Wing().Scaled(0.85f).Turned(y: 20f).At(0.8f, 1f, 0f).Mirrored())));

    /// <summary>
    /// The profile rises in steps of 0.12, the height of one paint band: y = -0.3 gives 2.5, cut to
    /// 2, so plain wood; y = -0.4 gives 3, so darker.
    /// </summary>
    private static readonly Costume Basket = new(outfit => Group(
        Lathe(10, (0.34f, -0.6f), (0.42f, -0.48f), (0.45f, -0.36f), (0.47f, -0.24f), (0.48f, -0.12f))
            .Painted(at => (int)(at.Y / -0.12f) % 2 == 0 ? Wood : Wood.Darker(0.14f)).Finished(Materials.Satin),
        Hoop(0.47f, 0.07f, sides: 10).At(0f, -0.1f, 0f).Painted(outfit.Main),
        Tube(0.018f, 4, new(0f, -0.1f, 0.47f), new(0f, 1.47f, 0.56f)).Turned(y: 100f).Mirrored().Painted(Cream),
        Tube(0.018f, 4, new(0.2f, -0.1f, -0.43f), new(0.24f, 1.47f, -0.5f)).Mirrored().Painted(Cream),
        Blob(0.11f, 0.15f, 0.11f, sides: 6).At(0f, -0.3f, 0.53f).Turned(y: 45f).Around(4).Painted(Cream),
        outfit.From(2, outfit.Thruster(0.6f).At(0.64f, -0.3f, -0.05f).Mirrored())));

    public static CharacterModel Build(SceneObject? parent)
    {
        var rig = new Rig("Balloon", parent);
        rig.Part("Basket", Basket, rig.Level);
        Quin.Mount(rig, rig.Level, seat: new(0f, -0.28f, 0f), scale: 0.92f);
        Transform envelope = rig.Part("Envelope", Envelope, rig.Level, Neck).Transform;
        rig.Animate<BalloonController>((balloon, seconds) =>
        {
            // Helium counts only under way; before and after, the envelope heads for full size.
            Vector3 size = balloon.IsUnderWay ? Vector3.Lerp(Deflated, Vector3.One, balloon.HeliumFraction) : Vector3.One;
            // The exponential makes the easing independent of frame rate: at 60 frames a second
            // about 0.905 of the old scale is kept each frame, and a frame of zero seconds changes
            // nothing.
            envelope.LocalScale = Vector3.Lerp(size, envelope.LocalScale, MathF.Exp(-SwellRate * seconds));
        });

        // It stays on for the rest of the flight, so it is a gentle one.
        SceneObject boost = Trails.Effect("Boost", rig.Level, effect => Trails.Stream(effect, Neck, Trails.Stars with
        {
            Mesh = ParticleLook.Puff,
            Material = Materials.Glossy,
            Rate = 14f,
            Size = (0.15f, 0.35f),
            Gravity = -3f,
            Colors = [Ruby, Gold, Neon, Color.White],
        }));
        return rig.Finish(boost, back: 0.56f);
    }

    /// <summary>
    /// Adding 1 keeps the value positive, from 8 to 24, so the cast rounds down on both sides of
    /// +z. The stripes also alternate across the seam at -z, where 23 meets 8, as long as Gores is
    /// even.
    /// </summary>
    private static int Gore(Vector3 at) => (int)((MathF.Atan2(at.X, at.Z) / MathF.Tau + 1f) * Gores);
}
