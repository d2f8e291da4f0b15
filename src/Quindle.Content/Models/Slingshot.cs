/*
 * Assembles a slingshot in the scene under one root: a frame model for each tier, a band between
 * two knots, a pouch that follows the band, and the looks the band can take. Build hands the
 * frames to the tier controller first, then ties the band to SlingshotFrames.Knot, and last gives
 * the set of looks both the controller and the band. Frames start hidden, and their shapes are
 * computed on demand.
 */
using Quindle.Content.Effects;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Game.Launch;
using Quindle.Game.World;

namespace Quindle.Content.Models;

/// <summary>The slingshot with its five tiers, its band and its pouch.</summary>
public sealed record Slingshot(SceneObject Root, UpgradableController Tiers, RopeMesh Rope, LaunchRopeVisualTierSet RopeTiers)
{
    private const string TierKey = "SlingshotTier";

    /// <summary>Metres from the character's resting place to the fork.</summary>
    private const float ForkAhead = 0.6f;

    /// <param name="deck">The point on the deck under the resting character.</param>
    public static Slingshot Build(SceneObject? parent, Vector3 deck)
    {
        var root = new SceneObject("Slingshot", parent, deck + Vector3.Forward * ForkAhead);
        UpgradableController tiers = root.Add(new UpgradableController
        {
            key = TierKey,
            upgradeTiers = [.. SlingshotFrames.Tiers.Select(frame => new UpgradeTierObjects { members = [Frame(root, frame)] })],
            UpgradePS = TierBurst.Build(root, Vector3.Up * 1.3f, reach: 2.6f),
        });

        // Knot is given for the right arm only, so the left end negates its X: the band runs from
        // x = -2 to x = 2 at a height of 1.6, where the mirrored models have their arms.
        RopeMesh rope = new SceneObject("Band", root).Add(new RopeMesh
        {
            leftPoint = Point(root, "Left knot", SlingshotFrames.Knot with { X = -SlingshotFrames.Knot.X }),
            rightPoint = Point(root, "Right knot", SlingshotFrames.Knot),
            curvature = 0.2f,
            snapBackDuration = 0.6f,
        });
        // Stays below the band, because the pouch copies the band's middle after each frame and
        // would otherwise read the previous one.
        new SceneObject("Pouch", root).Add(new SlingshotPouch(rope));
        var bands = new LaunchRopeVisualTierSet { tierSource = tiers, rope = rope, tiers = Bands() };
        return new Slingshot(root, tiers, rope, root.Add(bands));
    }

    /// <summary>
    /// Holds five entries, as many as SlingshotFrames.Tiers, so a tier added to one list needs a
    /// partner in the other.
    /// </summary>
    private static List<LaunchRopeVisualTierData> Bands() =>
    [
        Round("Old Twine", "Found behind the shed.", 0.06f, Materials.Satin with { Color = Color.Hex(0xF0DDB8) }),
        Flat("Rubber Strap", "Now with real stretch.", 0.17f, Materials.Glossy with { Color = Color.Hex(0xF2443A) }),
        Round("Bungee Cord", "Springs on springs.", 0.085f, Materials.Glossy with { Color = Paints.Ember }),
        Round("Plasma Cable", "Hums when you pull it.", 0.075f, Materials.Glow with { Color = Paints.Neon }),
        Flat("Golden Ribbon", "Fit to launch a king.", 0.24f, Materials.Metal with { Color = Paints.Gold, Glow = 0.4f }),
    ];

    private static LaunchRopeVisualTierData Round(string label, string description, float radius, Material material) =>
        new() { tierLabel = label, description = description, radius = radius, material = material };

    /// <summary>
    /// Thickness is fixed at 0.06 and only the height varies, so the ribbon at 0.24 is four times
    /// as high as it is thick.
    /// </summary>
    private static LaunchRopeVisualTierData Flat(string label, string description, float height, Material material) => new()
    {
        tierLabel = label,
        description = description,
        crossSection = RopeCrossSection.Rectangle,
        rectangleWidth = 0.06f,
        rectangleHeight = height,
        material = material,
    };

    private static SceneObject Frame(SceneObject root, Lazy<Shape> shape)
    {
        var frame = new SceneObject("Frame", root) { Active = false };
        // The shape's Value is read inside the lambda, so making the frame does not build its
        // geometry. Lazy keeps the result, so a second slingshot reuses it.
        frame.Add(new BuiltWhenShown(() => shape.Value.ToObject("Model", frame)));
        return frame;
    }

    private static Transform Point(SceneObject root, string name, Vector3 at) =>
        new SceneObject(name, root, at).Transform;
}
