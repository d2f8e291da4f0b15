/*
 * Checks that a tap counts exactly once, however quickly its press and release follow each other.
 * One test clicks in a real game process under a window manager and reads the levels back from the
 * save; the other feeds a list of reports straight to EchoedButtons. For the first, the save must
 * be written before the process starts, and the places to click come from a Playthrough in the
 * test's own process.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quindle.Desktop.Devices;
using Quindle.Engine.Interface;
using Quindle.Engine.Storage;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Interface;
using Quindle.Testing.Processes;

namespace Quindle.Desktop.Tests.Devices;

public sealed class TappingTests : IDisposable
{
    private const int Taps = 6;

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();
    private readonly WindowManager _manager;

    /// <summary>
    /// The manager needs the display, and a field initializer cannot use another instance field, so
    /// it is made here, once the display exists.
    /// </summary>
    public TappingTests() => _manager = new WindowManager(_display);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Under_a_window_manager_every_tap_that_comes_whole_within_a_frame_buys_one_level(int tapsPerFrame)
    {
        // The coins must be there when the game loads, and plenty of them, so that no tap fails
        // for want of money.
        WriteSave(coins: "1000000000000000");
        ((int, int) income, (int, int) power) = (WhereIs(ui => ui.coinValUpgradeBtn), WhereIs(ui => ui.launchUpgradeBtn));
        using var game = new GameProcess(_display, _folder.Path);
        game.WaitForWindow();

        // The first level comes once the menu takes clicks, however many were made before it did.
        game.WaitUntil(() => IncomeLevel(game) > 1, attempt: () => Tap(game, income));
        // The wait above may have tapped more often than needed. Tapping the power card and
        // waiting for it to be saved brings those late levels into the starting count.
        int start = IncomeLevelAfterTapping(game, power);
        for (int tap = 0; tap < Taps; tap++)
        {
            int before = IncomeLevel(game);
            Tap(game, income, tapsPerFrame);
            // With two taps a frame this may already be satisfied by the first of them; the count
            // at the end, taken after another power tap, is what holds them all.
            game.WaitUntil(() => IncomeLevel(game) > before);
        }

        int end = IncomeLevelAfterTapping(game, power);
        game.Quit();
        // Six rounds of two taps must give 12 levels: fewer means a lost tap, more means an echo
        // taken for one.
        Assert.Equal(Taps * tapsPerFrame, end - start);
    }

    [Fact]
    public void The_pointer_s_echo_of_a_press_or_release_is_dropped_and_nothing_else()
    {
        const int mouse = 4, pointer = 2, left = 1, right = 3;
        (bool Press, ulong Time, int Device, int Button, bool Admitted)[] wire =
        [
            // Each report comes from the mouse and then from the pointer, in either order.
            (true, 100, mouse, left, true), (false, 100, mouse, left, true),
            (true, 100, pointer, left, false), (false, 100, pointer, left, false),
            (true, 200, pointer, left, true), (true, 200, mouse, left, false),
            (false, 200, pointer, left, true), (false, 200, mouse, left, false),

            // Two buttons at once, each echoed.
            (true, 300, mouse, left, true), (true, 300, mouse, right, true),
            (true, 300, pointer, left, false), (true, 300, pointer, right, false),

            // A press a millisecond later is the next tap, and one device may well report a button twice.
            (false, 301, pointer, left, true), (true, 302, pointer, left, true),
            (false, 302, mouse, left, true), (false, 302, mouse, left, true),
        ];

        // One filter sees all the reports in order, so each answer depends on the rows before it.
        // The press at 100 from device 4 is admitted, and the same press at 100 from device 2 is
        // dropped; two releases at 302 both from device 4 are both admitted.
        var buttons = new EchoedButtons(inputExtension: 131);
        Assert.All(wire, report => Assert.Equal(
            report.Admitted, buttons.Admits(report.Press, report.Time, report.Device, source: mouse, report.Button)));
    }

    /// <summary>
    /// The window manager runs on the display, so it goes first.
    /// </summary>
    public void Dispose()
    {
        _manager.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    private static void Tap(GameProcess game, (int X, int Y) at, int times = 1) => game.ClickWithinOneFrame(at.X, at.Y, times);

    // The power card's level reaches the disk after everything that came before its tap.
    private static int IncomeLevelAfterTapping(GameProcess game, (int X, int Y) power)
    {
        // The level is read before the tap; read afterwards, it might already include the
        // purchase, and the wait would never end well.
        int before = Level(game, GameManager.SAVE_KEY, "launchPowerLevel");
        Tap(game, power);
        game.WaitUntil(() => Level(game, GameManager.SAVE_KEY, "launchPowerLevel") > before);
        return IncomeLevel(game);
    }

    private static int IncomeLevel(GameProcess game) => Level(game, CurrencyManager.SAVE_KEY, "coinValueLevel");

    /// <summary>
    /// The value under a key is itself JSON text, so it is parsed once more. A missing record or
    /// field counts as level 1, which lets the tests ask before the game has saved anything.
    /// </summary>
    private static int Level(GameProcess game, string key, string field) =>
        (int?)JsonNode.Parse((string?)game.Saved(key) ?? "{}")![field] ?? 1;

    private static (int X, int Y) WhereIs(Func<UIManager, Button?> card)
    {
        using var play = new Playthrough();
        play.Play(2f);
        Vector2 center = card(play.Ui)!.Owner.Require<Element>().ScreenCenter;
        // ScreenCenter counts Y from the bottom and the mouse from the top: on a screen 800 high,
        // 100 becomes 700. The place is only right if the process's window has the size of this
        // screen.
        return ((int)center.X, (int)(play.Runtime.Screen.Height - center.Y));
    }

    private void WriteSave(string coins)
    {
        // The wallet goes into the save as a string of JSON, the same nesting that Level unpacks.
        var wallet = new JsonObject { ["saveVersion"] = 2, ["coinsStr"] = coins, ["coinValueLevel"] = 1 };
        var save = new JsonObject
        {
            [GameManager.GiftGivenKey] = 1,
            [CurrencyManager.SAVE_KEY] = wallet.ToJsonString(),
        };
        File.WriteAllText(_folder.PathOf(PreferenceFile.Name), save.ToJsonString());
    }
}
