using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Feedback;

namespace Quindle.Content.Screens;

/// <summary>
/// A button that is shut while <paramref name="refusing"/> holds still answers a tap on it: it shakes its head, the
/// refusal sounds, and <paramref name="shortfall"/> (what the player lacks) swells, so that the tap is never lost.
/// </summary>
internal sealed class AnswersWhenRefused(Func<bool> refusing, params Transform[] shortfall) : Component
{
    private const float ShakeSeconds = 0.4f;
    private const float ShakeUnits = 18f;
    private const float Shakes = 3f;
    private const float SwellSeconds = 0.45f;

    private Button _button = null!;
    private Vector2 _home;
    private bool _pressedOnIt;

    protected override void OnCreate() => _button = Owner.Require<Button>();

    // The button is put in its place after this is added to it.
    protected override void OnStart() => _home = _button.Element.Offset;

    protected override void OnFrame()
    {
        Pointer pointer = Input.Primary;
        if (pointer.Pressed)
        {
            _pressedOnIt = IsShutUnder(pointer.Position);
        }
        else if (pointer.Released && _pressedOnIt)
        {
            _pressedOnIt = false;
            if (IsShutUnder(pointer.Position))
                Refuse();
        }
    }

    protected override void OnDisabled()
    {
        _pressedOnIt = false;
        _button.Element.Offset = _home;
    }

    private bool IsShutUnder(Vector2 pixel) => !_button.Interactable && refusing() && _button.Element.Contains(pixel);

    private void Refuse()
    {
        Element element = _button.Element;
        TweenScheduler tweens = GameRuntime.Current.Tweens;
        tweens.KillAll(Owner, complete: true);
        tweens.Value(0f, 1f, ShakeSeconds, t => element.Offset = _home + new Vector2(Shake(t), 0f), Owner)
            .Eased(Ease.Linear).InRealTime();
        foreach (Transform wanting in shortfall)
        {
            tweens.KillAll(wanting.Owner, complete: true);
            wanting.PunchScale(new Vector3(0.3f), SwellSeconds, vibrato: 6).InRealTime();
        }

        AudioManager.Instance?.PlayUpgradeDenied();
        VibrationManager.Instance?.NotifyUpgradeDenied();
    }

    private static float Shake(float t) => ShakeUnits * (1f - t) * MathF.Sin(t * Shakes * MathF.Tau);
}
