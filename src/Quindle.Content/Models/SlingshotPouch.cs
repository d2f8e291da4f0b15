using Quindle.Game.Launch;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>The leather patch that rides on the middle of the band. Add it after the band, or it lags a frame.</summary>
internal sealed class SlingshotPouch(RopeMesh band) : Component
{
    private static readonly Shape Patch = Group(
        Extrude(0.14f, 0.03f, (0f, -0.2f), (0.2f, -0.18f), (0.42f, -0.09f), (0.42f, 0.09f), (0.2f, 0.18f), (0f, 0.2f))
            .Turned(y: -28f).At(-0.04f, 0f, -0.07f).Painted(Paints.Leather),
        Cylinder(0.045f, 0.18f, sides: 6).AlongZ().Turned(y: -28f).At(0.26f, 0f, 0.09f).Metal(Paints.Gold),
        Star(0.13f, 0.1f).At(0f, 0f, -0.1f).Painted(Paints.Cream)).Finished(Materials.Satin).Mirrored();

    protected override void OnCreate() => Patch.ShowOn(Owner);

    protected override void OnAfterFrame() => Transform.Position = band.Middle;
}
