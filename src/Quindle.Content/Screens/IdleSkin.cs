using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>Gives the button on its object another skin while it can't be used, where darkening would only look muddy.</summary>
internal sealed class IdleSkin(Sprite idle) : Component
{
    private Button _button = null!;
    private Image _face = null!;
    private Sprite? _usual;

    protected override void OnCreate()
    {
        (_button, _face) = (Owner.Require<Button>(), Owner.Require<Image>());
        (_usual, _button.DisabledTint) = (_face.Sprite, Color.White);
    }

    protected override void OnAfterFrame() => _face.Sprite = _button.Interactable ? _usual : idle;
}
