using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Interface;
using static Quindle.Content.Screens.Kit;

namespace Quindle.Content.Screens;

/// <summary>The three currency counters, and the restart button in the corner beside them.</summary>
internal static class TopBar
{
    /// <summary>From the top of the window to the middle of the bar.</summary>
    public const float Y = -92f;

    /// <summary>From the right of the column to the middle of the corner button.</summary>
    public const float CornerX = -84f;

    public static Element Build(UIManager ui, out Image coinIcon, out Image diamondIcon)
    {
        Element bar = Panel(
            "Top bar",
            Currency(0, Treasure.Coin, Palette.Gold, out coinIcon, out ui.coinsText, out ui.coinCollectParticleFX),
            Currency(1, Treasure.Diamond, Palette.Cyan, out diamondIcon, out ui.diamondsText, out ui.diamondCollectParticleFX),
            Currency(2, Treasure.SecondaryDiamond, Palette.Magenta,
                out Image secondaryIcon, out ui.secondaryDiamondsText, out ui.secondaryDiamondCollectParticleFX),
            IconButton(Symbols.Restart, Palette.Orange, out ui.restartButton).Named("Restart").At(Anchor.TopRight, CornerX, Y));

        (ui.coinTopImage, ui.coinsPanel) = (coinIcon.Transform, coinIcon.Owner.Parent);
        (ui.gemTopImage, ui.diamondsPanel) = (diamondIcon.Transform, diamondIcon.Owner.Parent);
        (ui.secondaryGemTopImage, ui.secondaryDiamondsPanel) = (secondaryIcon.Transform, secondaryIcon.Owner.Parent);
        return bar;
    }

    private static Image Currency(
        int place, Sprite picture, Color color, out Image icon, out Label amount, out ParticleBurst flash) =>
        Counter(picture, out icon, out amount).At(Anchor.TopLeft, 180f + 300f * place, Y)
            .Holding(Sparkles(color, reach: 100f).At(Anchor.Left, 20f, 0f).As(out flash));
}
