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
        return screen.SlidingIn(0f, -740f);
    }

    public static Element RecordBanner()
    {
        Element banner = Panel(
            "Record",
            Sunburst(Palette.Gold.Lighter(0.5f), 520f).At(0f, 90f),
            Picture(Treasure.Crown).At(0f, 124f).Sized(130f),
            Banner("NEW RECORD!", Palette.Red, out _)).At(Anchor.Top, 0f, -340f).Hidden();

        return banner.PoppingIn();
    }

    private static Image Earning(int place, Sprite currency, out Label amount) =>
        Well().At(284f * place, -30f).Sized(264f, 200f).PoppingIn(0.35f + 0.1f * place).Holding(
            Picture(Lights.Glow).At(0f, 32f).Sized(190f),
            Picture(currency).At(0f, 32f).Sized(108f),
            Text("", Bold(56f)).At(0f, -58f).Sized(240f, 68f).As(out amount));
}
