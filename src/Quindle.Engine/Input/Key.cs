namespace Quindle.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    J,
    Tab,
    F1,
}
