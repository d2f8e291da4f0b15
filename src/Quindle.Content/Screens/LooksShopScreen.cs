using Quindle.Content.Icons;
using Quindle.Content.Looks;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Game.Looks;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The looks shop, and the button on the menu that opens it.</summary>
internal static class LooksShopScreen
{
    private const float InnerWidth = 880f;
    private const float PreviewSide = 600f;

    /// <summary>The preview is made for the window's first size, but never coarser than this, in case the window grows.</summary>
    private const float FewestPixelsPerUnit = 0.6f;

    public static void Build(Element menuSlot, CharacterDatabase catalogue)
    {
        PopUpParts popUp = PopUp("LOOKS", Palette.Orange, 970f, 1680f);
        SceneObject root = popUp.Root.Hidden().Owner;
        CharacterCustomizationUI shop = root.Add(new CharacterCustomizationUI
        {
            database = catalogue,
            CustomizationContainer = root,
            characterItemTemplate = Cell,
        });

        popUp.Card.At(0f, -30f).Holding(
            Showcase(shop).At(Anchor.Top, 0f, -440f),
            Text("", Body(38f)).At(Anchor.Top, 0f, -846f).Sized(InnerWidth, 60f).As(out shop.characterDescriptionText),
            List(shop).At(Anchor.Bottom, 0f, 500f),
            ActionButton(shop).At(Anchor.Bottom, 0f, 124f),
            CloseButton(out shop.closeButton),
            Confetti(playsWhenShown: false).At(Anchor.Top, 0f, -330f).As(out ParticleBurst confetti));

        Showroom showroom = root.Add(new Showroom(catalogue, shop.characterPreviewImage!.Texture!, confetti));
        (shop.previewCamera, shop.characterSpawnPoint) = (showroom.Camera, showroom.Spot);

        menuSlot.Holding(SideButton(Symbols.Looks, "LOOKS", Palette.Orange, out Button open, out _));
        open.Clicked += shop.Show;
    }

    private static Image Showcase(CharacterCustomizationUI shop)
    {
        Vector2 pixelsPerUnit = GameRuntime.Current.Screen.Size / InterfaceLayer.ReferenceSize;
        int pixels = (int)(PreviewSide * MathF.Max(MathF.Min(pixelsPerUnit.X, pixelsPerUnit.Y), FewestPixelsPerUnit));

        return Well(Palette.Violet).Sized(InnerWidth, 660f).Holding(
            Sunburst(Color.White.Faded(0.5f), 650f),
            Make("Preview", new Image { Texture = new Texture(pixels, pixels) })
                .At(0f, 26f).Sized(PreviewSide).As(out shop.characterPreviewImage),
            Counter(Treasure.Diamond, out shop.currencyIconImage, out shop.currencyText).At(Anchor.TopLeft, 170f, -70f),
            Text("", Bold(84f)).At(Anchor.Bottom, 0f, 10f).Sized(InnerWidth, 110f).As(out shop.characterNameText));
    }

    // The window ends partway down a row, to show that there is more.
    private static Image List(CharacterCustomizationUI shop)
    {
        Element content = Panel("Cells").Pivoted(Anchor.Top).At(Anchor.Top).Sized(InnerWidth, 0f)
            .With(new CellGrid { CellSize = new Vector2(264f, 300f), Columns = 3, Gap = new Vector2(20f) });
        shop.scrollContent = content.Transform;
        shop.characterScrollRect = new ScrollView { Content = content };
        return Well().Sized(InnerWidth, 560f).Holding(Panel("Window", content).Filling(0f, 6f, 0f, 0f).With(shop.characterScrollRect));
    }

    private static Image ActionButton(CharacterCustomizationUI shop)
    {
        Element price = Panel(
            "Price",
            Picture(null).At(-100f, 6f).Sized(100f).As(out shop.actionButtonCostIcon),
            Text("", Bold(68f)).At(56f, 6f).Sized(200f, 90f).As(out shop.actionButtonCostText));
        shop.actionButtonCostLayout = price.Owner;
        return TextButton("Select", Palette.Green, out shop.actionButton, out shop.actionButtonText).Holding(price);
    }

    private static SceneObject Cell()
    {
        var item = new CharacterCustomizationItem { normalBorderColor = Palette.Navy, selectedBorderColor = Palette.Navy };
        Element cell = Panel(
            "Cell",
            Picture(Skins.Rounded(46f), Palette.Gold).Filling(-10f).As(out Image highlight),
            Picture(Skins.Rounded(36f)).As(out item.borderImage),
            Picture(Skins.Well(Palette.Cyan.Lighter(0.45f), 30f)).Filling(6f),
            Picture(Lights.Glow).Sized(250f),
            Picture(null).At(0f, 4f).Sized(270f).As(out item.thumbnailImage),
            Panel(
                "Locked",
                Picture(Symbols.Lock).At(Anchor.TopRight, -46f, -50f).Sized(64f),
                Pill(210f, 60f).At(Anchor.Bottom, 0f, 46f).Holding(
                    Picture(null).At(Anchor.Left, 36f, 0f).Sized(56f).As(out item.lockCurrencyIcon),
                    Text("", Bold(40f)).Filling(64f, 0f, 18f, 0f).As(out item.lockCostText))).As(out Element locked));

        (item.selectionHighlight, item.lockOverlay) = (highlight.Owner, locked.Owner);
        return cell.Clickable(out item.button).With(item).Owner;
    }
}
