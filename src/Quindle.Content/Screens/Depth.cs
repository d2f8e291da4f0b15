namespace Quindle.Content.Screens;

/// <summary>The interface layers, from the back to the front.</summary>
public enum Depth
{
    Game,
    PopUp,

    /// <summary>A pop-up that opens by itself, over any other.</summary>
    Notice,
    Fader,
    Tools,
    Splash,
}
