/*
 * Holds the player's balances and changes them through Credit and TryDebit, which turn away
 * amounts that aren't positive and announce each accepted change. The balance fields are public,
 * and writing to one directly raises no event. The wallet loads its save when its instance is
 * created. Its listeners live in a separate holder per game, which is why they can exist before it
 * does.
 */
using Quindle.Game.Numbers;

namespace Quindle.Game.Economy;

/// <summary>The wallet. Adding and spending only change it in memory: whoever changes it saves it.</summary>
public sealed partial class CurrencyManager : Manager<CurrencyManager>
{
    public BigDouble totalCoins;
    public BigDouble totalDiamonds;
    public BigDouble totalSecondaryDiamonds;
    /// <summary>
    /// The three last-run amounts stay in memory: saving doesn't write them and loading leaves them
    /// alone.
    /// </summary>
    public BigDouble lastRunEarnedCoins;
    public BigDouble lastRunEarnedDiamonds;
    public BigDouble lastRunEarnedSecondaryDiamonds;
    public int coinValueLevel = 1;

    /// <summary>After every change of a balance and after every load. It can be subscribed to before a wallet exists.</summary>
    public static event Action OnTotalsChanged
    {
        // The first subscriber creates the holder; until then, raising the event does nothing.
        add => (PerGame<Listeners>.Value ??= new Listeners()).TotalsChanged += value;
        remove => PerGame<Listeners>.Value?.TotalsChanged -= value;
    }

    /// <summary>What one coin is worth at the current level.</summary>
    public BigDouble CoinValue => IdleBalanceEngine.Instance?.GetCoinValue(coinValueLevel) ?? coinValueLevel;

    /// <summary>How every screen shows an amount.</summary>
    public static string FormatAmount(BigDouble amount) =>
        amount < BigDouble.Zero ? "-" + FormatAmount(-amount) : amount.ToCustomString();

    public BigDouble GetBalance(CharacterShopCurrency kind) => kind switch
    {
        CharacterShopCurrency.Coins => totalCoins,
        CharacterShopCurrency.Diamonds => totalDiamonds,
        CharacterShopCurrency.SecondaryDiamonds => totalSecondaryDiamonds,
        _ => BigDouble.Zero,
    };

    public void AddCoins(BigDouble amount) => Credit(ref totalCoins, amount);

    public void AddDiamonds(BigDouble amount) => Credit(ref totalDiamonds, amount);

    public void AddSecondaryDiamonds(BigDouble amount) => Credit(ref totalSecondaryDiamonds, amount);

    public bool TrySpendCoins(BigDouble cost) => TryDebit(ref totalCoins, cost);

    public bool TrySpendDiamonds(BigDouble cost) => TryDebit(ref totalDiamonds, cost);

    public bool TrySpendSecondaryDiamonds(BigDouble cost) => TryDebit(ref totalSecondaryDiamonds, cost);

    /// <summary>The one spend that saves by itself.</summary>
    public bool TrySpend(CharacterShopCurrency kind, int cost)
    {
        bool spent = kind switch
        {
            CharacterShopCurrency.Coins => TrySpendCoins(cost),
            CharacterShopCurrency.Diamonds => TrySpendDiamonds(cost),
            CharacterShopCurrency.SecondaryDiamonds => TrySpendSecondaryDiamonds(cost),
            _ => false,
        };

        // TryDebit has already told the listeners, so they run before the new balance is written.
        // A refused spend writes nothing.
        if (spent)
            SaveProgress();
        return spent;
    }

    /// <summary>
    /// Leaves the other balances and coinValueLevel as they are, and raises the event even if there
    /// were no coins.
    /// </summary>
    public void ResetTotalCoinsOnly()
    {
        totalCoins = BigDouble.Zero;
        RaiseTotalsChanged();
    }

    /// <summary>
    /// Replaces the previous run's amounts rather than adding to them, leaves the balances alone
    /// and raises no event.
    /// </summary>
    public void SetLastRunEarned(BigDouble coins, BigDouble diamonds, BigDouble secondaryDiamonds) =>
        (lastRunEarnedCoins, lastRunEarnedDiamonds, lastRunEarnedSecondaryDiamonds) = (coins, diamonds, secondaryDiamonds);

    protected override void OnInstanceCreated() => LoadProgress();

    private static void Credit(ref BigDouble balance, BigDouble amount)
    {
        // A credit can't lower a balance: zero and negative amounts are dropped without an event.
        if (amount > BigDouble.Zero)
        {
            // The balance changes before the event, so listeners that read the wallet see the new
            // total.
            balance += amount;
            RaiseTotalsChanged();
        }
    }

    private static bool TryDebit(ref BigDouble balance, BigDouble cost)
    {
        // A cost of zero or less is refused too. The whole balance may be spent: 50 out of 50
        // leaves 0, while 50 out of 49 changes nothing and returns false.
        bool affordable = cost > BigDouble.Zero && balance >= cost;
        if (affordable)
        {
            balance -= cost;
            RaiseTotalsChanged();
        }

        return affordable;
    }

    private static void RaiseTotalsChanged() => PerGame<Listeners>.Value?.TotalsChanged?.Invoke();

    private sealed class Listeners
    {
        public Action? TotalsChanged { get; set; }
    }
}
