using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>Shows the group on its object for a while whenever a label's text changes. Its first text is no news.</summary>
internal sealed class ShownOnChange(Label label) : Component
{
    private const float ShownSeconds = 4f;
    private const float FadeSeconds = 0.3f;

    private string _known = "";
    private float _secondsLeft;

    private OpacityGroup Group => field ??= Owner.Require<OpacityGroup>();

    protected override void OnAfterFrame()
    {
        _secondsLeft = label.Text != _known && _known != "" ? ShownSeconds : _secondsLeft - Clock.RealDelta;
        _known = label.Text;
        Group.Opacity = Scalar.Clamp01(_secondsLeft / FadeSeconds);
    }
}
