/*
 * Exercises the menu's upgrade cards and the treasure chest by clicking them in a running game. An
 * ordinary purchase raises a level and animates its card. The sixth launch level also starts a
 * camera sequence that shows the new slingshot tier, and several tests interrupt it with taps,
 * state changes or a quit to see that the tier is never lost. The shared playthrough starts from a
 * saved launch count high enough for all cards to be open, and xUnit builds and disposes it for
 * each case.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Cameras;
using Quindle.Game.Flow;
using Quindle.Game.Interface;

namespace Quindle.Content.Tests.Screens;

public sealed class UpgradeCardTests : IDisposable
{
    private readonly Playthrough _play = new(save: new MemoryPreferenceFile { [GameManager.LaunchCountKey] = 20 });

    private UIManager Ui => _play.Ui;

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_purchase_punches_the_card_and_a_refusal_the_price(int card)
    {
        (Button? button, Label? level, Label? price) = new[]
        {
            (Ui.launchUpgradeBtn, Ui.launchLevelText, Ui.launchCostText),
            (Ui.characterUpgradeBtn, Ui.characterLevelText, Ui.characterCostText),
            (Ui.coinValUpgradeBtn, Ui.coinValLevelText, Ui.coinValCostText),
        }[card];
        (bool, bool) ClickAndSeePunches()
        {
            _play.Click(button);
            // The punch is brief, so it is looked at 0.05 seconds after the click. The full second
            // played below lets it die away before the next click is judged.
            _play.Play(0.05f);
            (bool, bool) punched = (button!.Transform.LocalScale.X > 1.1f, price!.Transform.LocalScale.X > 1.1f);
            // The sparkle belongs to a purchase: it plays when the card is punched and stays off
            // when the click is refused.
            Assert.Equal(punched.Item1, Ui.upgradePS_UI[card]!.IsPlaying);
            _play.Play(1f);
            return punched;
        }

        Assert.Equal((true, false), ClickAndSeePunches());
        // The first purchase takes 8 of the starting 20 coins. The 12 left do not cover the next
        // price, so the same click is now refused.
        Assert.Equal((false, true), ClickAndSeePunches());

        Assert.Equal(("2", "12", GameState.Menu), (level!.Text, Ui.coinsText!.Text, _play.State));
        Assert.Equal(UIManager.FormatCoins(_play.Game.GetUpgradeCost(2)), price!.Text);
    }

    [Fact]
    public void Rapid_purchases_walk_the_squares_and_pictures_and_leave_the_card_its_size()
    {
        _play.Wallet.AddCoins(1e12);
        List<(int Squares, int Picture)> seen = [];

        // The card starts at level 1, so the first click reaches level 2 and the entry for a level
        // sits at index level - 2.
        for (int level = 2; level <= 31; level++)
        {
            _play.Click(Ui.coinValUpgradeBtn);
            seen.Add((
                Ui.coinValProgressSquares.Count(square => square!.Color == Ui.filledSquareColor[2]),
                Array.IndexOf(Ui.coinValUpgradeSprites, Ui.coinValUpgradeImage!.Sprite)));
        }

        _play.Play(0.3f);
        // Five squares fill up for each picture, then begin again at one: level 10 has 5 squares
        // on picture 1, level 11 has 1 square on picture 2. By that count level 31 would need
        // picture 6, but the pictures stop at 4.
        Assert.Equal([(5, 0), (1, 1), (5, 1), (1, 2), (1, 4)], ((int[])[5, 6, 10, 11, 31]).Select(level => seen[level - 2]));
        // No time passed between the clicks beyond what a click itself takes, so the punches
        // overlapped. The card must still settle at its exact size.
        Assert.Equal(Vector3.One, Ui.coinValUpgradeBtn!.Transform.LocalScale);
    }

    [Theory]
    [InlineData("POWER")]
    [InlineData("BOOST")]
    [InlineData("LOOKS")]
    [InlineData("CHEST")]
    public void A_click_where_a_button_is_about_to_arrive_starts_no_run(string name)
    {
        // The position is taken while the card is at rest. Starting and abandoning a run then
        // makes the menu arrive again, and the tap lands before the card does.
        Vector2 place = _play.Named(name).Require<Element>().ScreenCenter;
        _play.Game.StartRun();
        _play.Game.RestartGame();

        _play.Tap(place);

        Assert.Equal(GameState.Menu, _play.State);
    }

    [Fact]
    public void The_booster_marker_shows_from_the_first_secondary_diamond_to_the_first_purchase()
    {
        Assert.False(Ui.boostUpgradeFTUE!.Active);
        _play.Game.CollectSecondaryDiamonds(1);
        Assert.True(Ui.boostUpgradeFTUE.IsActiveInScene);

        _play.Wallet.AddSecondaryDiamonds(1);
        _play.Click(Ui.boosterUpgradeBtn);

        Assert.Equal((false, "2", "2"), (Ui.boostUpgradeFTUE.Active, Ui.boosterLevelText!.Text, Ui.boosterCostText!.Text));
    }

    [Fact]
    public void The_sixth_level_changes_the_tier_in_view_while_the_slingshot_waits()
    {
        Transform camera = _play.Find<CharacterCamera>().Transform;
        (Vector3 menuView, string firstBand) = (camera.Position, Ui.launchRopeTierLabelText!.Text);

        BuySixthLaunchLevel();
        _play.Tap(_play.Runtime.Screen.Size / 2f);
        // The tap comes while the camera is still on its way: it neither starts a run nor hurries
        // the change of tier.
        Assert.Equal((0, false, GameState.Menu), (Ui.launchUpgradableObject!.CurrentIndex, Ui.upgradePanel!.Active, _play.State));

        _play.PlayUntil(() => Ui.launchUpgradableObject.CurrentIndex == 1);
        // The tier may change only once the camera has reached its target, or the player would
        // miss it.
        Assert.Equal(0f, Vector3.Distance(Ui.launchUpgradeCameraTarget!.Position, camera.Position), 0.01f);

        _play.PlayUntil(() => !Ui.IsUpgradeSequencePlaying);
        Assert.Equal(0f, Vector3.Distance(menuView, camera.Position), 0.01f);
        Assert.NotEqual(firstBand, Ui.launchRopeTierLabelText.Text);

        _play.Play(Playthrough.ScreenArrivalSeconds);
        _play.Click(Ui.launchUpgradeBtn);
        // Level 7 belongs to the same tier as level 6, so this purchase goes through without a
        // sequence.
        Assert.Equal((7, false), (_play.Game.launchPowerLevel, Ui.IsUpgradeSequencePlaying));
    }

    [Theory]
    [InlineData(0.3f, GameState.Menu)]
    [InlineData(0.3f, GameState.Launching)]
    [InlineData(1.1f, GameState.Launching)]
    [InlineData(1.8f, GameState.Menu)]
    public void A_state_change_ends_the_sequence_and_the_tier_is_still_applied(float afterSeconds, GameState state)
    {
        BuySixthLaunchLevel();
        // The cases stop the sequence at different moments, from soon after the purchase to 1.8
        // seconds in.
        _play.Play(afterSeconds);

        (state == GameState.Menu ? _play.Game.GoToMenu : (Action)_play.Game.StartRun)();
        // Long enough for the tutorial hand, which appears about 1.2 seconds into the launch view
        // and is expected below.
        _play.Play(1.5f);

        Assert.Equal((false, 1), (Ui.IsUpgradeSequencePlaying, Ui.launchUpgradableObject!.CurrentIndex));
        Assert.Equal((state == GameState.Menu, state == GameState.Launching), (Ui.upgradePanel!.Active, Ui.handTutorial!.Active));
        _play.Launch();
        Assert.Equal(GameState.Moving, _play.State);
    }

    [Fact]
    public void Quitting_while_the_camera_is_on_its_way_keeps_the_tier()
    {
        BuySixthLaunchLevel();
        // xUnit disposes the class afterwards as well, so the playthrough has to bear a second
        // Dispose. Its save is still read below.
        _play.Dispose();

        using var restarted = new Playthrough(save: _play.Save);

        Assert.Equal(1, restarted.Ui.launchUpgradableObject!.CurrentIndex);
    }

    [Fact]
    public void The_chests_return_button_claims_what_it_shows_and_leaves()
    {
        var chest = _play.Game.treasureChestMechanic!;

        _play.Click(Ui.rewardChestModeEnterButton);
        // The chest moves on by itself between the taps, so each button is waited for before it is
        // used.
        _play.PlayUntil(() => chest.TapToOpenButton!.IsActiveInScene);
        _play.Tap(_play.Runtime.Screen.Size / 2f);
        _play.PlayUntil(() => chest.ReturnToMenuButton!.IsActiveInScene);
        _play.Play(Playthrough.ScreenArrivalSeconds);
        _play.Click(Ui.rewardChestModeExitButton);

        Assert.Equal(2.2f, _play.PlayUntil(() => _play.State == GameState.Menu), 0.1f);
        // The 10 coins shown by the chest are added to the starting 20.
        Assert.Equal(("10", "30"), (chest.amountToClaimText!.Text, Ui.coinsText!.Text));
    }

    private void BuySixthLaunchLevel()
    {
        // Sets level 5 directly, so that one paid click crosses into the second tier, and adds
        // enough coins to afford it.
        _play.Wallet.AddCoins(1000);
        _play.Game.launchPowerLevel = 5;
        _play.Click(Ui.launchUpgradeBtn);
    }
}
