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

    public Assassin(int seed)
    {
        _random = new RandomSource(seed);
        using Playthrough play = OpenSave();
        play.SetLevels(play.Wallet.coinValueLevel = StartingLevel);
        play.Wallet.totalCoins = StartingCoins;
        play.Game.SaveProgress();
        play.Wallet.SaveProgress();

        _cardClicks = [ClickOn(play.Ui.launchUpgradeBtn), ClickOn(play.Ui.characterUpgradeBtn), ClickOn(play.Ui.coinValUpgradeBtn)];
        play.Game.BeginMoving();
        play.Game.EndRun();
        play.Play(2f);
        _continueClick = ClickOn(play.Ui.continueButton);

        string ClickOn(Button? button) => FormattableString.Invariant(
            $"mousemove --window WINDOW {button!.Element.ScreenCenter.X:0} {play.Runtime.Screen.Height - button.Element.ScreenCenter.Y:0} click 1");
    }

    /// <summary>As the save had them after the last kill.</summary>
    public int Purchases { get; private set; }

    public double CoinsEarned { get; private set; }

    /// <summary>Starts the game on the save as it is, kills it at a random moment, and throws unless the books balance.</summary>
    public void KillOnce()
    {
        using (var game = new GameProcess(_display, _folder.Path))
        {
            game.WaitForWindow();
            string? wallet = WalletOf(game);
            game.WaitUntil(() => WalletOf(game) != wallet, attempt: () => Meddle(game));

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

    // A swipe to the side makes a run that is soon over.
    private void Meddle(GameProcess game) => game.Do("sleep 0.1 " + _random.Below(10) switch
    {
        < 6 => _random.Pick(_cardClicks),
        < 9 => _continueClick,
        _ => "mousemove --window WINDOW 200 430 mousedown 1 mousemove_relative 120 0 mouseup 1",
    });

    private void Audit()
    {
        using Playthrough play = OpenSave();
        int[] levels = [play.Game.launchPowerLevel, play.Game.characterLevel, play.Wallet.coinValueLevel];
        int[] paidFor = [.. levels.SelectMany(level => Enumerable.Range(StartingLevel, level - StartingLevel))];
        double earned = play.Wallet.totalCoins.ToDouble() + paidFor.Sum(level => play.Game.GetUpgradeCost(level).ToDouble()) - StartingCoins;

        if (Directory.GetFiles(_folder.Path, "*.damaged-*").Length > 0)
            throw new InvalidOperationException("The save was torn.");
        if (Math.Abs(earned - Math.Round(earned)) > 1e-4 || Math.Round(earned) < CoinsEarned || paidFor.Length < Purchases)
            throw new InvalidOperationException($"The books don't balance: {earned} earned at levels {string.Join(", ", levels)}.");

        (Purchases, CoinsEarned) = (paidFor.Length, Math.Round(earned));
    }

    private Playthrough OpenSave() =>
        new(host: host => host with { PreferenceFile = new PreferenceFile(_folder.Path, new Log(host.Logger)) });
}
