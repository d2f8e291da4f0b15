using Quindle.Engine.Interface;

namespace Quindle.Game.Feedback;

/// <summary>Gives the button on its object a click to hear and a pop to feel.</summary>
public sealed class BaseButton : Component
{
    private Button? button;

    public void OnButtonPressed()
    {
        AudioManager.Instance?.PlayButtonClick();
        Vibration.VibratePop();
    }

    protected override void OnCreate()
    {
        button = Owner.Get<Button>();
        button?.Clicked += OnButtonPressed;
    }

    protected override void OnDestroyed() => button?.Clicked -= OnButtonPressed;
}
