namespace Quindle.Engine.Interface;

/// <summary>The way a slider's handle goes as its value grows.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
