/*
 * Puts the welcome-back bonus together under one scene object: the pop-up, the manager, and the
 * payment that follows a claim. BuildPopUp lays out the card and passes its parts to a
 * WelcomeBackBonusUI, leaving the texts empty. If a splash is in the scene, the whole object
 * sleeps until the splash has finished. The splash is looked for once, so it has to be built
 * before this.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Feedback;
using Quindle.Game.Interface;
using Quindle.Game.Rewards;
using Quindle.Game.Startup;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The welcome-back bonus: its manager, its pop-up, and the binding that pays it into the wallet.</summary>
internal static class WelcomeBackScreen
{
    public static void Build()
    {
        var root = new SceneObject("Welcome-back bonus");
        root.With(BuildPopUp().Owner);
        var bonus = new WelcomeBackBonusManager { settings = new WelcomeBackBonusSettings() };
        root.Add(bonus).BonusClaimed += (coins, _) => Pay(coins);

        // Created under the splash, the pop-up would play its entrance unseen.
        if (root.Scene.Find<SplashHandOver>() is { } splash)
        {
            // The pop-up and the manager both belong to the root by now, so this one switch holds
            // back both.
            root.Active = false;
            splash.Finished += () => root.Active = true;
        }
    }

    private static WelcomeBackBonusUI BuildPopUp()
    {
        PopUpParts popUp = PopUp("", Palette.Orange, 900f, 1160f, Depth.Notice);
        // The hero is laid out at 800, which at half scale shows as 400 and fits the well's height
        // of 590. The pulsing button sits inside a "Claim" panel, and the UI gets that panel to
        // move and fade, so its changes do not clash with the pulse.
        popUp.Card.Holding(
            Text("", Body(46f)).At(Anchor.Top, 0f, -140f).Sized(800f, 70f).As(out Label subtitle),
            Well(Palette.Sky).At(0f, 90f).Sized(780f, 590f).Holding(
                Sunburst(Color.White.Faded(0.8f), 560f).At(0f, 10f),
                // The pop-up keeps its hero at half scale.
                Panel("Hero", Picture(Treasure.Hoards[^1]).Bobbing(0f, 24f, 0.9f)).At(0f, 50f).Sized(800f).As(out Element hero),
                Text("", Bold(104f, Palette.Gold)).At(Anchor.Bottom, 0f, 90f).Sized(740f, 140f).As(out Label reward)),
            Well().At(0f, -280f).Sized(780f, 104f).Holding(
                Picture(Symbols.Clock).At(Anchor.Left, 62f, 0f).Sized(80f),
                Text("", Plain(42f)).Filling(112f, 0f, 40f, 0f).As(out Label timeAway)),
            Panel("Claim", TextButton("", Palette.Green, out Button claim, out Label claimLabel).Filling().Pulsing(1.04f))
                .At(Anchor.Bottom, 0f, 130f).Sized(620f, 160f).As(out Element claimRect),
            Confetti().At(Anchor.Top, 0f, -60f));

        // It arrives unclickable, and should not flash from grey to green.
        claim.DisabledTint = Color.White;
        // The component goes on the parent of the pop-up's root, so it stays outside the panel it
        // is given as rootPanel. Its owner is that parent, which Build then hangs under the bonus
        // object. The pop-up must therefore have a parent.
        return popUp.Root.Owner.Parent!.Add(new WelcomeBackBonusUI
        {
            rootPanel = popUp.Root.Owner,
            overlay = popUp.Dimmer.Owner,
            titleText = popUp.Title,
            subtitleText = subtitle,
            timeAwayText = timeAway,
            rewardText = reward,
            heroIconRect = hero,
            claimButton = claim,
            claimButtonLabel = claimLabel,
            claimButtonRect = claimRect,
            claimButtonCanvasGroup = claimRect.Owner.Add(new OpacityGroup()),
        });
    }

    private static void Pay(int coins)
    {
        // Coins are added before the save so that the save includes them, and the counters are
        // refreshed after both. A manager without an instance is passed over.
        CurrencyManager.Instance?.AddCoins(coins);
        CurrencyManager.Instance?.SaveProgress();
        UIManager.Instance?.RefreshCurrencyUIForCurrentState();
        UIManager.Instance?.DoCoinCollectParticleFlash();
        AudioManager.Instance?.PlayChestOpen();
    }
}
