/*
 * Checks that coins sprayed by a landing, by direct calls to the fountain or by the treasure chest
 * pay out the right amount once. Sprayed pieces are recognised by their GravityScale component;
 * the active ones are those on show, and counting inactive ones too reveals how many objects were
 * ever kept. The tests spray, advance time, claim through Continue, ClaimPendingSpawnCoins or the
 * chest's button, and compare the wallet before and after.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Numbers;
using Quindle.Game.World;

namespace Quindle.Content.Tests.Trackside;

public sealed class FountainTests : IDisposable
{
    private readonly Playthrough _play = new();

    /// <summary>
    /// Evaluated afresh at each use and limited to active pieces, so a copy must be kept when a
    /// later step needs the earlier spray.
    /// </summary>
    private GravityScale[] Sprayed => [.. _play.Runtime.Scene.All<GravityScale>()];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_landing_sprays_what_it_earned_in_view_and_the_flight_home_pays_nothing_more()
    {
        _play.LandAt(z: 100f, x: 6f);
        _play.Continue();
        _play.Launch();
        _play.PlayToResults();
        _play.Play(5f);

        (GravityScale[] sprayed, BigDouble paid) = (Sprayed, _play.Wallet.totalCoins);
        // The earnings here stay small enough for one piece per unit, so the number of pieces
        // equals coins and diamonds together.
        Assert.Equal((_play.Wallet.lastRunEarnedCoins + _play.Wallet.lastRunEarnedDiamonds).ToDouble(), sprayed.Length, 0.01);
        Assert.True(sprayed.Count(piece => _play.Sees(piece.Transform.Position)) > sprayed.Length / 2);

        _play.Continue();
        _play.Play(0.5f);
        Assert.Empty(Sprayed);
        Assert.Equal((paid, CurrencyManager.FormatAmount(paid)), (_play.Wallet.totalCoins, _play.Ui.coinsText!.Text));
    }

    [Fact]
    public void An_evening_of_sprays_whole_and_cut_short_makes_no_more_objects_than_one_full_spray()
    {
        // Makes the landings earn enough to fill the spray up to its cap, so the count at the end
        // can be compared with a full one.
        _play.Wallet.coinValueLevel = 100;
        foreach (float watched in (float[])[4f, 0.6f, 4f, 1f, 4f])
        {
            _play.LandAt(z: 100f, x: 6f);
            _play.Play(watched);
            _play.Continue();
        }

        _play.Play(0.5f);
        Assert.Empty(Sprayed);
        int fullSpray = 2 * _play.Find<LandingCoinFountain>().landingSpawnCap;
        // Inactive pieces are counted too: five sprays leave no more than one full spray needs,
        // which holds only if later sprays reuse the pieces of earlier ones.
        Assert.Equal(fullSpray, _play.Runtime.Scene.All<GravityScale>(includeInactive: true).Count());
    }

    /// <summary>
    /// The count is the rounded amount, with halves going to the even number (2.5 gives 2, 3.5
    /// gives 4), at least 1 and at most the cap. A cap of -1 shows no coins, yet the whole 60 is
    /// still paid.
    /// </summary>
    [Theory]
    [InlineData(0.4, 50, 1)]
    [InlineData(2.5, 50, 2)]
    [InlineData(3.5, 50, 4)]
    [InlineData(60, 50, 50)]
    [InlineData(60, -1, 0)]
    public void A_claim_pays_the_whole_amount_once_however_few_coins_stood_for_it(double amount, int cap, int coins)
    {
        LandingCoinFountain fountain = _play.Find<LandingCoinFountain>();
        BigDouble before = _play.Wallet.totalCoins;

        fountain.SpawnCoins(_play.Character.Transform, amount, spawnSpeed: 5f, collectSpeed: 2f, cap);
        _play.Play(1f);
        Assert.Equal((coins, before), (Sprayed.Length, _play.Wallet.totalCoins));

        fountain.ClaimPendingSpawnCoins();
        // The second claim must add nothing, since the amount is no longer pending.
        fountain.ClaimPendingSpawnCoins();
        _play.Play(2f);
        Assert.Equal(before + amount, _play.Wallet.totalCoins);
    }

    [Fact]
    public void A_claim_is_paid_even_if_its_coins_cannot_fly()
    {
        LandingCoinFountain fountain = _play.Find<LandingCoinFountain>();
        BigDouble before = _play.Wallet.totalCoins;
        fountain.SpawnCoins(_play.Character.Transform, 5);
        _play.Play(1f);

        // One coin is destroyed and one switched off, so neither can arrive; payment must not
        // depend on all five reaching their goal.
        Sprayed[0].Owner.Destroy();
        Sprayed[1].Owner.Active = false;
        fountain.ClaimPendingSpawnCoins();
        _play.Play(2f);

        Assert.Equal(before + 5, _play.Wallet.totalCoins);
    }

    // At 15 frames a second the chest is still spraying when its reward can be claimed.
    [Theory]
    [InlineData(60f)]
    [InlineData(15f)]
    public void The_chest_pays_what_it_shows_however_fast_its_buttons_are_pressed(float framesPerSecond)
    {
        TreasureChestMechanic chest = _play.Find<TreasureChestMechanic>();
        (_play.Game.launchPowerLevel, _play.FrameLength) = (10, 1f / framesPerSecond);
        BigDouble before = _play.Wallet.totalCoins;

        for (int visits = 1; visits <= 2; visits++)
        {
            _play.Game.EnterRewardChestMode();
            // Presses until the chest mode is left. The limit of 500 turns an endless wait into a
            // failure of the state check below.
            for (int taps = 0; taps < 500 && _play.State == GameState.RewardChestMode; taps++)
                _play.Click(chest.ReturnToMenuButton!.Require<Button>());

            Assert.Equal((GameState.Menu, "700"), (_play.State, chest.amountToClaimText!.Text));
            Assert.Equal(700d * visits, (_play.Wallet.totalCoins - before).ToDouble(), 0.01);
            Assert.Empty(Sprayed);
        }

        // Two visits together leave at most 50 objects, so the second draws on those of the first.
        Assert.InRange(_play.Runtime.Scene.All<GravityScale>(includeInactive: true).Count(), 1, 50);
    }
}
