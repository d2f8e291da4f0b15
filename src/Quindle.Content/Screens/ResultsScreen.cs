/*
 * Builds the results panel and the separate banner for a new record. Build places a card with the
 * distance, the best and three earnings above a continue button, and stores the labels, the button
 * and the panel's object in the UIManager, which gets the texts empty. RecordBanner returns its
 * element hidden, for the caller to place and show.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Interface;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The results. They keep to the bottom, under the character and its fountain of coins.</summary>
internal static class ResultsScreen
{
    public static Element Build(UIManager ui)
    {
        Element screen = Panel(
            "Results",
            Card().At(Anchor.Bottom, 0f, 400f).Sized(920f, 480f).Holding(
                Banner("", Palette.Blue, out ui.resultDistanceText).At(Anchor.Top, 0f, -4f),
                Picture(Treasure.Crown).At(-150f, 124f).Sized(64f),
                Text("", Plain(46f).Left()).At(110f, 120f).Sized(430f, 60f).As(out ui.resultBestText),
                Earning(-1, Treasure.Coin, out ui.resultCoinsText),
                Earning(0, Treasure.Diamond, out ui.resultDiamondsText),
                Earning(1, Treasure.SecondaryDiamond, out ui.resultSecondaryDiamondsText)),
            TextButton("CONTINUE", Palette.Green, out ui.continueButton, out _)
                .At(Anchor.Bottom, 0f, 150f).Sized(560f, 160f).Pulsing(1.04f));

        ui.resultsPanel = screen.Owner;
        // Far enough to start out of sight: the banner's top edge is 724 units above the bottom
        // (400 + 240 - 4 + 88), and the slide begins 740 lower.
        return screen.SlidingIn(0f, -740f);
    }

    /// <summary>Small, and close under the counters: the flag and the fountain fill the picture below it.</summary>
    public static Element RecordBanner()
    {
        // The plate pulses and the panel around it pops in. Both change scale, so they need an
        // element each.
        Image plate = Picture(Skins.Card(Palette.Red, 30f)).Sized(540f, 112f).Pulsing(1.05f, 0.4f).Holding(
            Text("NEW RECORD!", Bold(58f)).Filling(90f, 0f, 28f, Skins.Lip),
            Picture(Treasure.Crown).At(Anchor.Left, 22f, 14f).Sized(136f).Tilted(14f));
        return Panel("Record", plate).At(Anchor.Top, 14f, -226f).Hidden().PoppingIn();
    }

    /// <summary>
    /// Place is -1, 0 or 1 from left to right. It sets the position, 284 apart for wells 264 wide,
    /// and the delay: 0.25, 0.35 and 0.45 seconds, so they pop in one after another.
    /// </summary>
    private static Image Earning(int place, Sprite currency, out Label amount) =>
        Well().At(284f * place, -30f).Sized(264f, 200f).PoppingIn(0.35f + 0.1f * place).Holding(
            Picture(Lights.Glow).At(0f, 32f).Sized(190f),
            Picture(currency).At(0f, 32f).Sized(108f),
            Text("", Bold(56f)).At(0f, -58f).Sized(240f, 68f).As(out amount));
}
