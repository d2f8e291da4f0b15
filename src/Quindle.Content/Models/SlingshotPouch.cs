using Quindle.Game.Launch;
using static Quindle.Content.Models.Shapes;

namespace Quindle.Content.Models;

/// <summary>The leather patch that rides on the middle of the band. Add it after the band, so that it is never a frame behind.</summary>
internal sealed class SlingshotPouch(RopeMesh band) : Component
{
    private static readonly Shape Patch = Group(
        Extrude(0.14f, 0.03f, (0f, -0.2f), (0.2f, -0.18f), (0.42f, -0.09f), (0.42f, 0.09f), (0.2f, 0.18f), (0f, 0.2f))
            .Turned(y: -10f).At(-0.03f, 0f, -0.04f).Painted(Palette.Leather),
        Cylinder(0.045f, 0.18f, sides: 6).AlongZ().Turned(y: -10f).At(0.29f, 0f, 0.015f).Metal(Palette.Gold),
        Star(0.13f, 0.2f).At(0f, 0f, -0.04f).Painted(Palette.Cream)).Mirrored();

    protected override void OnCreate() => Patch.ShowOn(Owner);

    protected override void OnAfterFrame() => Transform.Position = band.Middle;
}
