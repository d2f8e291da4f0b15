/*
 * Checks what the player sees during a run, from the menu through pull, flight and results and
 * back. The tests act through taps, clicks and pulls and then compare texts, active objects and
 * opacities with the state of the game and the wallet. Many screens slide or fade in, so a test
 * often plays some time before it clicks or looks. A saved launch count decides which features and
 * hints are open, which lets a test start at any stage of the onboarding without playing the
 * earlier runs.
 */
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;
using Quindle.Game.Interface;
using Quindle.Game.Numbers;

namespace Quindle.Content.Tests.Screens;

public sealed class RunScreenTests
{
    [Fact]
    public void Each_state_of_a_run_shows_its_own_screen()
    {
        using Playthrough play = AfterLaunches(20);
        UIManager ui = play.Ui;
        (string Name, Component? Part)[] parts =
        [
            ("coins", ui.coinsText), ("prompt", ui.menuInstructionText), ("cards", ui.launchCostText),
            ("chest", ui.rewardChestModeEnterButton), ("restart", ui.restartButton), ("distance", ui.distanceText),
            ("speed", ui.speedPanel), ("boost", ui.boostBtn), ("stick", play.Find<Joystick>()), ("continue", ui.continueButton),
        ];
        // Names come out in the order of the table above, so the expected strings must keep that
        // order. Visibility is read anew at each call.
        string Shown() => string.Join(' ', parts.Where(part => IsShown(part.Part)).Select(part => part.Name));

        Assert.Equal(("coins prompt cards chest", "TAP TO PLAY"), (Shown(), ui.menuInstructionText!.Text));
        play.Pull();
        Assert.Equal(("coins prompt restart", "PULL BACK TO LAUNCH"), (Shown(), ui.menuInstructionText.Text));
        play.Release();
        Assert.Equal("restart distance speed boost stick", Shown());
        play.PlayToResults();
        Assert.Equal("coins continue", Shown());
        // The continue button has to finish arriving before it can take the click.
        play.Play(Playthrough.ScreenArrivalSeconds);
        play.Click(ui.continueButton);
        // Right after the click the coin counter stands alone, as the prompt and the cards of the
        // menu are not up yet.
        Assert.Equal("coins", Shown());
    }

    [Fact]
    public void The_menu_names_the_band_for_as_long_as_it_stands_and_the_tagline_stays_into_the_launch()
    {
        using var play = new Playthrough();
        UIManager ui = play.Ui;
        Label?[] texts = [ui.launchRopeTierLabelText, ui.launchRopeDescriptionText, ui.tapPromptText];
        // Asks for what is seen, not just active, because a text can stay active inside a group
        // that has faded out.
        string Seen() => string.Join(' ', texts.Where(IsSeen).Select(text => text!.Text));

        play.Play(10f);
        Assert.Equal("Old Twine Found behind the shed. How far can you go?", Seen());
        play.Pull();
        Assert.Equal((GameState.Launching, "How far can you go?"), (play.State, Seen()));
    }

    [Fact]
    public void The_counter_holds_the_payout_back_until_the_results_are_continued()
    {
        using var play = new Playthrough();
        UIManager ui = play.Ui;

        play.Launch();
        play.PlayToResults();

        int metres = (int)play.Game.currentDistance;
        // In a first run the best distance is the run itself, so both lines show the same metres,
        // cut to a whole number.
        Assert.Equal(($"Distance: {metres}m", $"Best: {metres}m"), (ui.resultDistanceText!.Text, ui.resultBestText!.Text));
        Assert.Equal("+" + UIManager.FormatCoins(play.Wallet.totalCoins - 20), ui.resultCoinsText!.Text);
        // The wallet already holds the payout here, as the line before relies on. Only the counter
        // still shows the starting 20.
        Assert.Equal("20", ui.coinsText!.Text);

        HashSet<string> counted = [];
        play.FramePlayed += () => counted.Add(ui.coinsText.Text);
        play.Continue();
        play.Play(1.5f);

        // More than five different texts show that the counter climbed step by step and did not
        // jump to the total.
        Assert.True(counted.Count > 5);
        Assert.Equal(UIManager.FormatCoins(play.Wallet.totalCoins), ui.coinsText.Text);
    }

    // At 15 frames a second the landing spray is still under way when the results are continued.
    [Theory]
    [InlineData(60f)]
    [InlineData(15f)]
    public void The_counter_ends_on_what_the_run_paid_however_fast_continue_is_pressed(float framesPerSecond)
    {
        using var play = new Playthrough { FrameLength = 1f / framesPerSecond };
        play.SetLevels(8);
        BigDouble before = play.Wallet.totalCoins;
        play.Launch();
        play.PlayToResults();

        BigDouble paid = play.Wallet.lastRunEarnedCoins;
        // Presses in a row without waiting for the button to arrive, so the results are left as
        // early as the screen permits. The limit of 500 ends the loop if the button never works,
        // and the wait after it then fails.
        for (int taps = 0; taps < 500 && play.State == GameState.Results; taps++)
            play.Click(play.Ui.continueButton);
        play.PlayUntil(() => play.State == GameState.Menu);
        play.Play(1f);

        Assert.Equal("+" + UIManager.FormatCoins(paid), play.Ui.resultCoinsText!.Text);
        // The counter must end on the exact total, with no part of the payout lost or counted
        // twice when the results close early.
        Assert.Equal((before + paid, UIManager.FormatCoins(before + paid)), (play.Wallet.totalCoins, play.Ui.coinsText!.Text));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(200f)]
    public void The_flight_display_follows_the_run_and_a_map_without_length_shows_no_progress(float mapLength)
    {
        using var play = new Playthrough();
        play.Game.RegisterMapEnd(mapLength);

        play.Launch();
        // The pattern takes a 2, any one character and an m, so the flight is looked at somewhere
        // from 20m to 29m.
        play.PlayUntil(() => play.Ui.distanceText!.Text is ['2', _, 'm']);

        float best = play.Runtime.Preferences.GetFloat(DistancePanel.BEST_PERCENTAGE_KEY);
        // On a map of 200 m the percentage is the distance divided by 2, so 24 m gives 12. Without
        // a length it stays at 0 and nothing is divided by zero.
        Assert.Equal(mapLength > 0f ? play.Game.currentDistance / 2f : 0f, best, 0.5f);
        Assert.Equal($"{(int)best}%", play.Ui.distancePanel!.percentageText!.Text);
    }

    [Fact]
    public void The_hand_fades_in_at_the_launch_view_and_goes_when_the_player_pulls()
    {
        using var play = new Playthrough();
        SceneObject hand = play.Ui.handTutorial!;
        Image glove = hand.FindBelow<Image>()!;

        play.Tap(play.Runtime.Screen.Size / 2f);
        // PlayUntil returns the time it took, so this checks both that the hand appears and that
        // it does so about 1.2 seconds after the tap.
        Assert.Equal(1.2f, play.PlayUntil(() => hand.Active), 0.05f);
        play.Play(0.1f);
        Assert.InRange(glove.Opacity, 0.1f, 0.9f);

        play.Post(PointerAction.Press, play.Runtime.Screen.Size / 2f);
        play.Play(0.1f);
        // The press cuts the fade short, yet the glove must be back at full opacity and not be
        // left half transparent.
        Assert.Equal((false, 1f), (hand.Active, glove.Opacity));
    }

    [Fact]
    public void The_hand_is_not_seen_over_a_pull_that_began_before_its_cue()
    {
        using var play = new Playthrough();

        play.Pull();
        play.PlayUntil(() => play.Ui.handTutorial!.Active);

        // The hand still becomes active at its cue, since the pull does not cancel it, so the
        // opacity of its group is what keeps it out of sight.
        Assert.Equal(0f, play.Ui.handTutorial!.Require<OpacityGroup>().Opacity);
    }

    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "steering")]
    [InlineData(6, "")]
    [InlineData(7, "boost")]
    [InlineData(8, "boost boost-hint")]
    [InlineData(9, "boost boost-hint booster-card")]
    [InlineData(10, "boost booster-card")]
    [InlineData(11, "boost booster-card chest-card")]
    public void Features_and_hints_open_with_the_launch_count(int launchesBefore, string expected)
    {
        using Playthrough play = AfterLaunches(launchesBefore);
        // A hint counts when it is active and nearly opaque. A missing one, or one still fading
        // in, counts as closed.
        bool Visible(int hint) =>
            play.Game.onboardingOBJs[hint] is { Active: true } on && on.Require<OpacityGroup>().Opacity > 0.9f;

        // This launch comes on top of the saved ones, so a row with 4 describes the fifth launch.
        play.Launch();
        play.Play(1f);

        (string Name, bool Open)[] features =
        [
            ("steering", Visible(0)), ("boost", IsShown(play.Ui.boostBtn)), ("boost-hint", Visible(1)),
            ("booster-card", play.Ui.boosterUpgradeBtn!.Owner.Active), ("chest-card", play.Ui.treasureChestCard!.Active),
        ];
        // The two cards are judged by their own active flag, because the panel around them is
        // hidden during a flight.
        Assert.Equal(expected, string.Join(' ', features.Where(feature => feature.Open).Select(feature => feature.Name)));
    }

    [Fact]
    public void The_boost_is_offered_once_a_flight_and_takes_its_hint_with_it()
    {
        using Playthrough play = AfterLaunches(8);
        play.Launch();
        play.Play(1f);

        play.Click(play.Ui.boostBtn);

        Assert.True(play.Character.boostEffect!.Active);
        // The ninth launch is one that shows the boost hint, so its absence here is due to the
        // click.
        Assert.False(IsShown(play.Ui.boostBtn) || play.Game.onboardingOBJs[1]!.Active);
    }

    [Fact]
    public void Restart_returns_to_the_menu_unpaid_and_leaves_no_hint_over_it()
    {
        using Playthrough play = AfterLaunches(4);
        play.Launch();
        play.Play(1f);

        play.Click(play.Ui.restartButton);
        play.Play(0.2f);

        // The counter still reads the starting 20, so an abandoned flight pays nothing. The
        // steering hint was open at this launch count and has to go too.
        Assert.Equal((GameState.Menu, "20", false), (play.State, play.Ui.coinsText!.Text, play.Game.onboardingOBJs[0]!.Active));
    }

    [Fact]
    public void Pickups_in_one_frame_get_a_pop_up_each_and_later_ones_reuse_them()
    {
        using var play = new Playthrough();
        // Inactive pop-ups are left out, and the query runs again at each use, so it shows the
        // present moment.
        IEnumerable<string> Shown() => play.Runtime.Scene.All<PickupPopup>().Select(popup => popup.amountText!.Text);

        // The gem amount changes from 0 to 1 between the rounds, so a reused pop-up that kept its
        // old text would be noticed.
        for (int round = 0; round < 2; round++)
        {
            play.Ui.ShowCollectableCoin(1500);
            play.Ui.ShowCollectableSecondaryGem(round);
            play.Play(0.5f);
            Assert.Equal(["+1.5k", $"+{round}"], Shown());
            Assert.Equal(1f, play.Find<PickupPopup>().Owner.Require<OpacityGroup>().Opacity);
            play.Play(1f);
            Assert.Empty(Shown());
        }

        // Four pickups in all, but two objects: the second round took the ones that the first had
        // put away.
        Assert.Equal(2, play.Runtime.Scene.All<PickupPopup>(includeInactive: true).Count());
    }

    [Fact]
    public void A_stream_of_coins_keeps_the_counters_icon_pulsing_without_growing()
    {
        using var play = new Playthrough();
        Transform icon = play.Ui.coinTopImage!;

        // A new flash comes every 0.05 seconds, before the last pulse is over. If each pulse grew
        // from the size it found, the scale would climb past the upper bound.
        for (int coin = 0; coin < 20; coin++)
        {
            play.Ui.DoCoinCollectParticleFlash();
            play.Play(0.05f);
            Assert.InRange(icon.LocalScale.X, 1.01f, 1.221f);
        }

        play.Play(0.2f);
        Assert.Equal(1f, icon.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void Every_picture_of_every_screen_can_be_drawn()
    {
        using var play = new Playthrough();
        // The list is taken before the loop, so that switching objects on cannot disturb the walk
        // through the scene.
        foreach (Element element in play.Runtime.Scene.All<Element>(includeInactive: true).ToList())
            element.Owner.Active = true;
        play.Play(1f);

        // The corner count guards against a pass in which the drawing raises no error but hardly
        // anything is drawn.
        Assert.True(play.Runtime.Interface.Draw().Corners.Length > 2000);
    }

    /// <summary>
    /// Also needs every parent to be active. A part that the scene never assigned is null and
    /// throws here, so it is not mistaken for a hidden one.
    /// </summary>
    private static bool IsShown(Component? part) => part!.Owner.IsActiveInScene;

    // Shown, and not faded out by anything that holds it.
    private static bool IsSeen(Component? part)
    {
        // Climbs from the object to the top of the scene, since a group at any level can fade what
        // it holds. Each group is judged alone: two at 0.6 leave the text at 0.36 in effect, yet
        // it still counts as seen.
        for (SceneObject? holder = part!.Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<OpacityGroup>() is { Opacity: < 0.5f })
                return false;
        }

        return part.Owner.IsActiveInScene;
    }

    /// <summary>
    /// Stores nothing but the launch count, so levels, coins and records are those of a new player.
    /// </summary>
    private static Playthrough AfterLaunches(int count) =>
        new(save: new MemoryPreferenceFile { [GameManager.LaunchCountKey] = count });
}
