/*
 * Fades the tutorial hand in once the camera reports that it has reached the launch view, and
 * hides it on a state change through HideHandTutorialImmediate. Both paths share one tween field
 * and kill its tween before they set the opacity, so an old fade can't write over the new value.
 */
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;

namespace Quindle.Game.Interface;

// The hand that shows how to pull, from when the camera reaches the launch view until the player begins.
public sealed partial class UIManager
{
    public SceneObject? handTutorial;

    /// <summary>Real seconds.</summary>
    public float handTutorialFadeDuration = 0.4f;

    private Image? _handTutorialImage;
    private Tween? _handTutorialFadeTween;

    public void HideHandTutorial() => HideHandTutorialImmediate();

    public void HideHandTutorialImmediate()
    {
        _handTutorialFadeTween?.Kill();
        _handTutorialFadeTween = null;
        handTutorial?.Active = false;
        // A fade killed halfway leaves the image partly transparent, so full opacity is put back.
        _handTutorialImage?.Opacity = 1f;
    }

    private void OnLaunchCameraTransitionComplete()
    {
        // The callback tells only that the camera arrived, so the state is checked here.
        if (Game?.CurrentState == GameState.Launching)
            ShowHandTutorialFadeIn();
    }

    private void ShowHandTutorialFadeIn()
    {
        if (handTutorial is null || _handTutorialImage is null)
            return;

        _handTutorialFadeTween?.Kill();
        handTutorial.Active = true;
        foreach (SceneTween motion in handTutorial.AllBelow<SceneTween>(includeInactive: true).Where(motion => motion.Enabled))
            motion.Restart();

        _handTutorialImage.Opacity = 0f;
        _handTutorialFadeTween = _handTutorialImage.TweenOpacity(1f, handTutorialFadeDuration).InRealTime();
    }
}
