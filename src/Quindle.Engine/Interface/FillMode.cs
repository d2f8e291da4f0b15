namespace Quindle.Engine.Interface;

/// <summary>The way an image is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,
    Clockwise,
}
