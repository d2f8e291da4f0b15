namespace Quindle.Game.Interface;

/// <summary>Which part of its strength a <see cref="PunchScaleAnimation"/> uses.</summary>
public enum PunchScaleAxis
{
    X,
    Y,
    Z,
    All,
}
