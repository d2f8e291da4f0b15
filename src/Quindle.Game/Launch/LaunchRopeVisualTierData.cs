using Quindle.Engine.Graphics;

namespace Quindle.Game.Launch;

/// <summary>The look of the slingshot's band at one tier.</summary>
public sealed class LaunchRopeVisualTierData
{
    public string? tierLabel;
    public string? description;
    public RopeCrossSection crossSection = RopeCrossSection.Circle;
    public float radius = 0.03f;
    public float rectangleWidth = 0.06f;
    public float rectangleHeight = 0.03f;
    public int circleSegments = 8;

    /// <summary>Unset, the band keeps the material it has.</summary>
    public Material? material;
}
