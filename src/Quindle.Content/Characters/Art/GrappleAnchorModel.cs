using Quindle.Content.Models;
using static Quindle.Content.Models.Fittings;
using static Quindle.Content.Models.Paints;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Characters.Art;

/// <summary>What the grappler hooks: a golden ring that hangs in the air from a small airship.</summary>
public static class GrappleAnchorModel
{
    /// <summary>The middle of the ring is at the origin.</summary>
    public static Shape Shape { get; } = Group(
        Hoop(0.6f, 0.14f, sides: 10).AlongZ().Glowing(Gold),
        Tube(0.05f, 4, new(0f, 0.6f, 0f), new(0f, 1.6f, 0f)).Painted(Ink),
        Group(
            Blob(0.95f, 1.7f, 0.95f, sides: 10).Painted(at => MathF.Abs(at.Y) is > 0.85f and < 1.45f ? Cream : Ember),
            Extrude(0.1f, (0.3f, -0.9f), (0.95f, -1.5f), (0.95f, -1.95f), (0f, -1.6f)).Around(4).Painted(Ruby))
            .AlongX().At(0f, 2.4f, 0f).Finished(Materials.Glossy));
}
