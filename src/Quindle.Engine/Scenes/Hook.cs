namespace Quindle.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Step,
    Frame,
    AfterFrame,
    Pause,
    Resume,
    GainFocus,
    LoseFocus,
    Quit,
    Disable,
    Destroy,
}
