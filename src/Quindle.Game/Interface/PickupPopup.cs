using Quindle.Engine.Interface;

namespace Quindle.Game.Interface;

/// <summary>The icon and amount of a pickup. The scene animates it when it is shown, then switches it off.</summary>
public sealed class PickupPopup : Component
{
    public Image? icon;
    public Label? amountText;

    public void Show(Sprite? currency, string amount)
    {
        icon?.Sprite = currency;
        amountText?.Text = amount;
        Owner.Active = true;
    }
}
