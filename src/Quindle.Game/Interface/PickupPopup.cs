using Quindle.Engine.Interface;

namespace Quindle.Game.Interface;

/// <summary>The icon and the amount of a pickup. The scene animates it when it is shown, and switches it off afterwards.</summary>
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
