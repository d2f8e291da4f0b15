using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Flow;

namespace Quindle.Game.Interface;

/// <summary>Shows on a price's backing whether the player can pay it. With no managers to ask, the player can't.</summary>
public sealed class PriceTag(Func<GameManager, CurrencyManager, bool> canPay) : Component
{
    public Image? backing;
    public Sprite? affordable;
    public Sprite? tooDear;

    private bool _warnedNoManagers;

    protected override void OnAfterFrame() => backing?.Sprite = CanPay() ? affordable : tooDear;

    private bool CanPay()
    {
        if (GameManager.Instance is { } game && CurrencyManager.Instance is { } wallet)
            return canPay(game, wallet);

        if (!_warnedNoManagers)
            Log.Warning($"PriceTag: {Owner.Path} has no GameManager and CurrencyManager to ask, so it shows as too dear.");
        _warnedNoManagers = true;
        return false;
    }
}
