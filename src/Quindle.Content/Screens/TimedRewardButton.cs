/*
 * Fills a slot of the menu with the gift button and everything that reacts to it. A RewardTimer
 * owns the waiting and raises two events: a press, which is answered here only while the gift is
 * not ready, and a claim, which pays the diamonds and shows the prize. Showing the prize sets off
 * its animation, which hides it again at the end.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Economy;
using Quindle.Game.Feedback;
using Quindle.Game.Interface;
using Quindle.Game.Rewards;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The gift on the menu: a few diamonds, every so often.</summary>
internal static class TimedRewardButton
{
    private const int Diamonds = 25;
    private const int Minutes = 30;
    private const float PrizeSeconds = 1.5f;

    public static void Build(Element slot)
    {
        slot.Holding(
            Sunburst(Palette.Gold.Lighter(0.4f), 330f).As(out Element rays),
            SideButton(Treasure.Gift, "Gift", Palette.Cyan, out Button button, out Label countdown),
            Picture(Skins.Disc(Palette.Red)).At(-72f, 74f).Sized(62f).Pulsing(1.2f).As(out Image badge)
                .Holding(Text("!", Bold(40f)).OnFace(8f)),
            Sparkles(Palette.Cyan, 220f).As(out ParticleBurst sparkles),
            Prize().At(-240f, -80f).As(out Element prize).Hidden());

        var timer = new RewardTimer { durationMinutes = Minutes, timerText = countdown, claimButton = button };
        // The method itself is handed over, not its answer, so the rays and the badge can follow
        // the timer as it changes.
        slot.With(timer).With(new ShownWhile(timer.IsReady, rays.Owner, badge.Owner));

        timer.onButtonPressed += () =>
        {
            if (!timer.IsReady())
                PointOut(countdown);
        };
        timer.onRewardClaimed += () =>
        {
            // The money is added and saved before the show begins, so the payment does not hang on
            // the animation.
            Pay();
            sparkles.Play();
            prize.Owner.Active = true;
        };
    }

    private static void Pay()
    {
        // Adding comes before saving, or the saved total would lack the gift. Each manager that
        // has no instance is skipped by itself, and the other calls still run.
        CurrencyManager.Instance?.AddDiamonds(Diamonds);
        CurrencyManager.Instance?.SaveProgress();
        UIManager.Instance?.RefreshCurrencyUIForCurrentState();
        UIManager.Instance?.DoDiamondCollectParticleFlash();
        AudioManager.Instance?.PlayChestOpen();
    }

    private static void PointOut(Label countdown)
    {
        // Completing an earlier punch puts the label back to its resting scale. Without this,
        // quick presses would start each punch from a scale left by the last.
        GameRuntime.Current.Tweens.KillAll(countdown.Owner, complete: true);
        countdown.Transform.PunchScale(new Vector3(0.35f), 0.4f, vibrato: 6).InRealTime();
        AudioManager.Instance?.PlayUpgradeDenied();
    }

    /// <summary>It pops up when it is shown, rises, and puts itself away.</summary>
    private static Element Prize()
    {
        Element prize = Panel("Prize").Sized(280f, 110f).PoppingIn().Holding(Panel(
            "Amount",
            Text($"+{Diamonds}", Bold(80f).Right()).Filling(0f, 0f, 110f, 0f),
            Picture(Treasure.Diamond).At(Anchor.Right, -55f, 0f).Sized(110f)).As(out Element amount));

        OpacityGroup group = amount.Owner.Add(new OpacityGroup());
        // The amount rises for the whole 1.5 seconds and fades only in the last quarter: the fade
        // waits 1.125 seconds and takes 0.375, so both end together. Only then is the prize
        // switched off, ready to be shown again.
        return prize.Playing(() => GameRuntime.Current.Tweens.Sequence(prize.Owner)
            .Then(amount.TweenOffset(new Vector2(0f, 110f), PrizeSeconds))
            .With(group.TweenOpacity(0f, PrizeSeconds / 4f).Delayed(PrizeSeconds * 3f / 4f))
            .OnComplete(() => prize.Owner.Active = false));
    }
}
