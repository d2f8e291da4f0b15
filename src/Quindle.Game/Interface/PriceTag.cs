using Quindle.Engine.Interface;

namespace Quindle.Game.Interface;

/// <summary>Shows on a price's backing whether the player can pay it.</summary>
public sealed class PriceTag(Func<bool> canPay) : Component
{
    public Image? backing;
    public Sprite? affordable;
    public Sprite? tooDear;

    protected override void OnAfterFrame() => backing?.Sprite = canPay() ? affordable : tooDear;
}
