using System.Globalization;
using System.Text.Json.Nodes;
using Quindle.Engine.Interface;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;
using Quindle.Game.Economy;
using Quindle.Testing.Processes;

namespace Quindle.Testing.Faults;

/// <summary>
/// Kills the real program, again and again on one save, while the mouse earns and buys. Payouts are whole numbers and
/// prices are not, so a level without its price, or a price without its level, leaves a fraction in the books.
/// </summary>
public sealed class Assassin : IDisposable
{
    private const double StartingCoins = 1e8;

    /// <summary>The first whose price has a fraction.</summary>
    private const int StartingLevel = 2;

    private const float LongestLifeSeconds = 6f;

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();
    private readonly RandomSource _random;
    private readonly string[] _cardClicks;
    private readonly string _continueClick;
    private int _lives;
    private int _chapter;
    private int _openingLevel;
    private double _openingCoins;

    /// <summary>As the save had them after the last kill, since the books were opened.</summary>
    private int _purchases;

    private double _coinsEarned;

    public Assassin(int seed)
    {
        _random = new RandomSource(seed);
        using Playthrough play = OpenSave();
        OpenBooks(play);

        _cardClicks = [ClickOn(play.Ui.launchUpgradeBtn), ClickOn(play.Ui.characterUpgradeBtn), ClickOn(play.Ui.coinValUpgradeBtn)];
        play.Game.BeginMoving();
        play.Game.EndRun();
        play.Play(2f);
        _continueClick = ClickOn(play.Ui.continueButton);

        string ClickOn(Button? button) => FormattableString.Invariant(
            $"mousemove --window WINDOW {button!.Element.ScreenCenter.X:0} {play.Runtime.Screen.Height - button.Element.ScreenCenter.Y:0} click 1");
    }

    /// <summary>In all, as far as the kills left them saved.</summary>
    public int PurchasesMade { get; private set; }

    public int ChaptersFinished { get; private set; }

    /// <summary>Lives, each ended by a kill, that saved coins earned or a purchase.</summary>
    public int LivesThatEarned { get; private set; }

    public int LivesThatBought { get; private set; }

    /// <summary>
    /// Starts the game on the save as it is, kills it at a random moment, and throws unless the books balance. Every other
    /// life is first let play until a run has paid: a run soon flies for longer than a life lasts.
    /// </summary>
    public void KillOnce()
    {
        using (var game = new GameProcess(_display, _folder.Path))
        {
            game.WaitForWindow();
            string? wallet = WalletOf(game);
            game.WaitUntil(() => WalletOf(game) != wallet, attempt: () => Meddle(game));
            if (_lives++ % 2 == 1)
                game.WaitUntil(PaidOnce(game), attempt: () => Meddle(game));

            using var timer = new Timer(_ => game.Kill(), null, (int)_random.Range(0f, LongestLifeSeconds * 1000f), Timeout.Infinite);
            while (!game.HasEnded)
                Meddle(game);
        }

        Audit();
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    private static string? WalletOf(GameProcess game) => (string?)game.Saved(CurrencyManager.SAVE_KEY);

    // Purchases only ever lower the coins, and a run's pay only ever raises them.
    private static Func<bool> PaidOnce(GameProcess game)
    {
        double before = CoinsOf(game);
        return () =>
        {
            double now = CoinsOf(game);
            bool paid = now > before;
            before = now;
            return paid;
        };
    }

    private static double CoinsOf(GameProcess game) =>
        double.Parse((string)JsonNode.Parse(WalletOf(game)!)!["coinsStr"]!, CultureInfo.InvariantCulture);

    // A swipe to the side launches weakly; still, once the levels are up a run takes ten seconds or more.
    private void Meddle(GameProcess game) => game.Do("sleep 0.1 " + _random.Below(10) switch
    {
        < 6 => _random.Pick(_cardClicks),
        < 9 => _continueClick,
        _ => "mousemove --window WINDOW 200 430 mousedown 1 mousemove_relative 120 0 mouseup 1",
    });

    private void Audit()
    {
        using Playthrough play = OpenSave();
        if (Directory.GetFiles(_folder.Path, "*.damaged-*").Length > 0)
            throw new InvalidOperationException("The save was torn.");

        // A run reached the finish, and the next chapter began with its books at level 1 and no coins.
        bool newChapter = play.Game.CurrentWorldIndex != _chapter;
        if (newChapter)
        {
            (_chapter, _openingLevel, _openingCoins, _purchases, _coinsEarned) = (play.Game.CurrentWorldIndex, 1, 0d, 0, 0d);
            ChaptersFinished++;
        }

        int[] levels = [play.Game.launchPowerLevel, play.Game.characterLevel, play.Wallet.coinValueLevel];
        if (levels.Any(level => level < _openingLevel))
            throw new InvalidOperationException($"The levels went back to {string.Join(", ", levels)}.");

        int[] paidFor = [.. levels.SelectMany(level => Enumerable.Range(_openingLevel, level - _openingLevel))];
        double earned = play.Wallet.totalCoins.ToDouble() + paidFor.Sum(level => play.Game.GetUpgradeCost(level).ToDouble())
            - _openingCoins;
        if (Math.Abs(earned - Math.Round(earned)) > 1e-4 || Math.Round(earned) < _coinsEarned || paidFor.Length < _purchases)
            throw new InvalidOperationException($"The books don't balance: {earned} earned at levels {string.Join(", ", levels)}.");

        PurchasesMade += paidFor.Length - _purchases;
        LivesThatEarned += Math.Round(earned) > _coinsEarned ? 1 : 0;
        LivesThatBought += paidFor.Length > _purchases ? 1 : 0;
        (_purchases, _coinsEarned) = (paidFor.Length, Math.Round(earned));
        if (newChapter)
            OpenBooks(play);
    }

    /// <summary>Starts the books again with plenty to spend, and each price with a fraction.</summary>
    private void OpenBooks(Playthrough play)
    {
        play.SetLevels(play.Wallet.coinValueLevel = StartingLevel);
        play.Wallet.totalCoins = StartingCoins;
        play.Game.SaveProgress();
        play.Wallet.SaveProgress();
        (_openingLevel, _openingCoins, _purchases, _coinsEarned) = (StartingLevel, StartingCoins, 0, 0d);
    }

    private Playthrough OpenSave() =>
        new(host: host => host with { PreferenceFile = new PreferenceFile(_folder.Path, new Log(host.Logger)) });
}
