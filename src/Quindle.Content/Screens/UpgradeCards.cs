/*
 * Builds the four upgrade cards and hands their buttons, labels, squares and particle bursts to
 * the UIManager. Build first sets the colours and bursts that the cards share, then makes each
 * card through its own method. Those methods all start from Frame, and add a Price and, except for
 * the booster, a row of Squares. Each price carries a test of whether the player can pay, which
 * reads the game and the wallet when it is called.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Interface;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The row of upgrade cards along the bottom of the menu. Each card is one large button.</summary>
internal static class UpgradeCards
{
    /// <summary>From the bottom of the window to the top of the cards.</summary>
    public const float Top = Margin + Height;

    private const float Margin = 36f;
    private const float Width = 248f;
    private const float Height = 424f;
    private const float Gap = 14f;
    private const float SquaresY = 140f;
    /// <summary>
    /// Shared by the green and the grey price backing, so that swapping them does not change the
    /// outline.
    /// </summary>
    private const float PriceRadius = 24f;

    private static readonly Color LaunchColor = Palette.Orange;
    private static readonly Color CharacterColor = Palette.Blue;
    private static readonly Color CoinColor = Palette.Gold;

    public static Element Build(UIManager ui, Sprite portrait, Hints hints)
    {
        // The order is launch, character, coin value, and the bursts below follow it: the cards
        // pick theirs by the indexes 0, 1 and 2. A colour moved here has to move there too.
        ui.filledSquareColor = [LaunchColor, CharacterColor, CoinColor];
        ui.emptySquareColor = Palette.Sand;
        ui.coinValUpgradeSprites = Treasure.Hoards;
        // Makes one burst for each colour. This has to come before the cards are made, because
        // they read the bursts from this field. The booster card has no burst.
        ui.upgradePS_UI = [.. ui.filledSquareColor.Select(_ => Sparkles(Palette.Gold, reach: 280f).At(0f, 60f))];

        // The row slides up from 460 below its place, which is the full height of the cards and
        // their margin, so it starts wholly under the edge of the window.
        Element row = Panel("Cards", Launch(ui, hints), Character(ui, portrait, hints), CoinValue(ui), Booster(ui, hints))
            .With(new CellGrid { CellSize = new Vector2(Width, Height), Gap = new Vector2(Gap, 0f) })
            .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0f, Margin).Sized(4f * Width, Height).SlidingIn(0f, -Top);

        // The tray stands still, so a click meant for a card that is still sliding in doesn't start a run.
        Element tray = Panel("Tray", row).Pivoted(Anchor.Bottom).At(Anchor.Bottom).Sized(4f * (Width + Gap), Top).Blocking();
        // The manager gets the tray and not the row, so hiding the panel also takes away the area
        // that blocks clicks.
        ui.upgradePanel = tray.Owner;
        return tray;
    }

    /// <summary>
    /// The level is read inside the lambda, so the test uses the level of the moment and not the
    /// one at building time. The same holds for the other cards.
    /// </summary>
    private static Image Launch(UIManager ui, Hints hints) =>
        Frame("POWER", LaunchColor, Picture(Portraits.Slingshot), out ui.launchUpgradeBtn, out ui.launchLevelText).Holding(
            Squares(ui.launchProgressSquares),
            Price(Treasure.Coin, (game, wallet) => CanPayFor(game.launchPowerLevel, game, wallet), out ui.launchCostText),
            hints.LaunchUpgrade,
            ui.upgradePS_UI[0]!);

    private static Image Character(UIManager ui, Sprite portrait, Hints hints) =>
        Frame("RIDE", CharacterColor, Picture(portrait), out ui.characterUpgradeBtn, out ui.characterLevelText).Holding(
            Squares(ui.characterProgressSquares),
            Price(Treasure.Coin, (game, wallet) => CanPayFor(game.characterLevel, game, wallet), out ui.characterCostText),
            hints.CharacterUpgrade,
            ui.upgradePS_UI[1]!);

    private static Image CoinValue(UIManager ui)
    {
        // Kept in a field before it goes into the frame, because the manager also holds the list
        // of hoard sprites for this picture. It starts with the first of them.
        ui.coinValUpgradeImage = Picture(Treasure.Hoards[0]);
        // The level of this upgrade lives in the wallet, while the launch and character levels
        // live in the game.
        return Frame("INCOME", CoinColor, ui.coinValUpgradeImage, out ui.coinValUpgradeBtn, out ui.coinValLevelText).Holding(
            Squares(ui.coinValProgressSquares),
            Price(Treasure.Coin, (game, wallet) => CanPayFor(wallet.coinValueLevel, game, wallet), out ui.coinValCostText),
            ui.upgradePS_UI[2]!);
    }

    private static Image Booster(UIManager ui, Hints hints)
    {
        ui.boostUpgradeFTUE = hints.BoosterMarker.Owner;
        // A line of text stands where the other cards have their squares. The price is in
        // secondary diamonds and is compared with one cost from the game, without a level.
        return Frame("BOOST", Palette.Magenta, Picture(Symbols.Bolt), out ui.boosterUpgradeBtn, out ui.boosterLevelText).Holding(
            Text("Stronger kick", Plain(28f)).At(Anchor.Bottom, 0f, SquaresY).Sized(Width - 40f, 36f),
            Price(
                Treasure.SecondaryDiamond,
                (game, wallet) => wallet.totalSecondaryDiamonds >= game.GemCostGameplay,
                out ui.boosterCostText),
            hints.BoosterMarker);
    }

    /// <summary>
    /// Having exactly the cost is enough.
    /// </summary>
    private static bool CanPayFor(int level, GameManager game, CurrencyManager wallet) =>
        wallet.totalCoins >= game.GetUpgradeCost(level);

    /// <summary>
    /// The whole card is the button, so the picture, the name and the level are only laid on top.
    /// The level reads "1" until the manager writes to the label it is handed.
    /// </summary>
    private static Image Frame(string name, Color color, Image picture, out Button button, out Label level) =>
        Picture(Skins.Card(Palette.Paper, 32f)).Named(name).Clickable(out button).Holding(
            Picture(Skins.Showcase(color)).At(Anchor.Top, 0f, -135f).Sized(Width - 28f, 238f).Holding(
                picture.At(0f, -16f).Sized(164f),
                Text(name, Bold(42f)).At(Anchor.Top, 0f, -32f).Sized(Width - 44f, 52f)),
            Picture(Skins.Rounded(22f), Palette.Navy).At(Anchor.TopRight, -62f, -236f).Sized(104f, 46f).Holding(
                Text("Lv", Plain(25f) with { Color = color.Lighter(0.45f) }).At(-26f, -2f).Sized(36f, 36f),
                Text("1", Plain(34f) with { Color = Color.White }).At(17f, 0f).Sized(50f, 42f).As(out level)));

    /// <summary>
    /// Fills the caller's array in place, and its length decides how many squares there are. An
    /// empty array gives an empty row.
    /// </summary>
    private static Element Squares(Image?[] squares)
    {
        Element row = Panel("Squares").At(Anchor.Bottom, 0f, SquaresY);
        // Centres the squares around 0, 43 apart: four stand at -64.5, -21.5, 21.5 and 64.5.
        // Dividing by 2f keeps the halves that an even number needs. At a size of 39, neighbours
        // are 4 apart.
        for (int i = 0; i < squares.Length; i++)
            row.Holding(Picture(Dials.Pip).At((i - (squares.Length - 1) / 2f) * 43f, 0f).Sized(39f).As(out squares[i]));
        return row;
    }

    private static Image Price(Sprite currency, Func<GameManager, CurrencyManager, bool> canPay, out Label cost)
    {
        // The tag is made before the picture, since the picture starts with the tag's affordable
        // sprite and is then stored in the tag as its backing.
        var tag = new PriceTag(canPay)
        {
            affordable = Skins.Raised(Palette.Green, PriceRadius),
            tooDear = Skins.Raised(Palette.Steel, PriceRadius),
        };
        return Picture(tag.affordable).As(out tag.backing).With(tag).At(Anchor.Bottom, 0f, 66f).Sized(Width - 28f, 94f).Holding(
            Picture(currency).At(Anchor.Left, 42f, 6f).Sized(56f),
            Text("", Bold(46f)).Filling(74f, 0f, 16f, Skins.Lip).As(out cost));
    }
}
