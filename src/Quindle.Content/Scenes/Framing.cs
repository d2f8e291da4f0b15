using Quindle.Game.Flow;

namespace Quindle.Content.Scenes;

/// <summary>
/// Frames the shot, on the lens below the camera's director. The director always aims at the character, which would leave
/// half of a flight's picture to bare ground and put the results card over the landing.
/// </summary>
internal sealed class Framing : GameStateListener
{
    private const float EasePerSecond = 3f;

    /// <summary>Degrees above the character that a run looks.</summary>
    private const float LookAhead = 8f;

    /// <summary>Metres that the results step back, to make room for the fountain.</summary>
    private const float StepBack = 2.5f;

    private (float Degrees, float Metres) _wanted;

    protected override void OnGameStateChanged(GameState state)
    {
        _wanted = state switch
        {
            GameState.Launching or GameState.Moving => (LookAhead, 0f),
            GameState.Results or GameState.TransitioningToMenu => (LookAhead / 4f, StepBack),
            _ => default,
        };

        // The director cuts to the menu.
        if (state == GameState.Menu)
            Approach(1f);
    }

    protected override void OnFrame() => Approach(1f - MathF.Exp(-EasePerSecond * Clock.Delta));

    private void Approach(float share)
    {
        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, Rotations.Euler(-_wanted.Degrees, 0f, 0f), share);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, -Vector3.Forward * _wanted.Metres, share);
    }
}
