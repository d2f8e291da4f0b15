/*
 * Builds the looks shop as a hidden pop-up and puts the button that opens it in the menu's slot.
 * One CharacterCustomizationUI sits on the pop-up's root, and Showcase, List and ActionButton each
 * build a part of the card and store its elements in that component's fields. Build then gives the
 * preview's texture to a Showroom, and passes the Showroom's camera and spot back to the shop. The
 * order matters, since later steps read fields that earlier ones filled.
 */
using Quindle.Content.Icons;
using Quindle.Content.Looks;
using Quindle.Engine.Interface;
using Quindle.Game.Looks;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The looks shop, and the button on the menu that opens it.</summary>
internal static class LooksShopScreen
{
    private const float InnerWidth = 880f;

    /// <summary>
    /// Sizes both the preview's texture and the element that shows it, so the picture keeps its
    /// proportions.
    /// </summary>
    private static readonly Vector2 PreviewSize = new(InnerWidth, 700f);

    public static void Build(Element menuSlot, CharacterDatabase catalogue)
    {
        PopUpParts popUp = PopUp("LOOKS", Palette.Orange, 970f, 1680f);
        SceneObject root = popUp.Root.Hidden().Owner;
        // Cell is handed over as a method and not as a finished object: each call builds a new
        // cell with an item component of its own.
        CharacterCustomizationUI shop = root.Add(new CharacterCustomizationUI
        {
            database = catalogue,
            CustomizationContainer = root,
            characterItemTemplate = Cell,
        });

        // Arguments run from first to last, and Showcase must stay ahead of ActionButton, which
        // reads the currencyText that Showcase sets. Offsets are to the middle of each part: the
        // showcase, 730 high at -465, spans 100 to 830 units below the card's top, clear of the 80
        // that the banner covers.
        popUp.Card.At(0f, -30f).Holding(
            Showcase(shop).At(Anchor.Top, 0f, -465f),
            Text("", Body(38f)).At(Anchor.Top, 0f, -906f).Sized(InnerWidth, 60f).As(out shop.characterDescriptionText),
            List(shop).At(Anchor.Bottom, 0f, 478f),
            ActionButton(shop).At(Anchor.Bottom, 0f, 122f),
            CloseButton(out shop.closeButton),
            Confetti(playsWhenShown: false).At(Anchor.Top, 0f, -330f).As(out ParticleBurst confetti));

        // Needs the preview image from Showcase and the confetti from the card, so it can only
        // come after the card is filled.
        Showroom showroom = root.Add(new Showroom(catalogue, shop.characterPreviewImage!.Texture!, confetti));
        (shop.previewCamera, shop.characterSpawnPoint) = (showroom.Camera, showroom.Spot);

        menuSlot.Holding(SideButton(Symbols.Looks, "LOOKS", Palette.Orange, out Button open, out _));
        open.Clicked += shop.Show;
    }

    private static Image Showcase(CharacterCustomizationUI shop)
    {
        Image showcase = Well(Palette.Violet).Sized(InnerWidth, 730f).Holding(
            Panel("Light", Sunburst(Color.White.Faded(0.55f), 1100f).At(0f, 30f)).Filling(8f).As(out Element light),
            Make("Preview", new Image { Texture = Studio.Film(PreviewSize) })
                .At(0f, 14f).Sized(PreviewSize.X, PreviewSize.Y).As(out shop.characterPreviewImage),
            Counter(Treasure.Diamond, out shop.currencyIconImage, out shop.currencyText).At(Anchor.TopLeft, 180f, -72f),
            Text("", Bold(84f)).At(Anchor.Bottom, 0f, 0f).Sized(InnerWidth, 110f).As(out shop.characterNameText));
        // The rays are 1100 across and the well only 880, so they are cut off at the light panel,
        // 8 units inside the well. The preview and the counter are not children of that panel and
        // are not clipped by it.
        light.ClipsChildren = true;
        return showcase;
    }

    // The window ends partway down a row, to show that there is more.
    private static Image List(CharacterCustomizationUI shop)
    {
        // Hung by its top edge, so that any height it gains extends downwards. Three cells of 264
        // and two gaps of 20 take 832 of the 880 units across.
        Element content = Panel("Cells").Pivoted(Anchor.Top).At(Anchor.Top).Sized(InnerWidth, 0f)
            .With(new CellGrid { CellSize = new Vector2(264f, 264f), Columns = 3, Gap = new Vector2(20f) });
        shop.scrollContent = content.Transform;
        shop.characterScrollRect = new ScrollView { Content = content };
        return Well().Sized(InnerWidth, 500f).Holding(
            Panel("Window", content).Filling(0f, 6f, 0f, 0f).With(shop.characterScrollRect));
    }

    private static Image ActionButton(CharacterCustomizationUI shop)
    {
        Element price = Panel(
            "Price",
            Picture(null).At(-118f, 6f).Sized(100f).As(out shop.actionButtonCostIcon),
            Text("", Bold(68f)).At(56f, 6f).Sized(230f, 90f).As(out shop.actionButtonCostText));
        shop.actionButtonCostLayout = price.Owner;
        // The price is added after the button's own label, so it lies in front of it.
        Image button = TextButton("Select", Palette.Green, out shop.actionButton, out shop.actionButtonText)
            .With(new IdleSkin(Skins.Raised(Palette.Steel))).Holding(price);

        // Shut with a price on it, it is a look the player cannot afford yet; shut without one, the look they wear.
        return button.With(new AnswersWhenRefused(
            () => price.Owner.Active, shop.actionButtonCostText!.Transform, shop.currencyText!.Transform));
    }

    private static SceneObject Cell()
    {
        // The two border colours are equal, so selection does not show in the border; the orange
        // highlight behind it is there for that.
        var item = new CharacterCustomizationItem { normalBorderColor = Palette.Navy, selectedBorderColor = Palette.Navy };
        // Children run from back to front. The highlight's margin of -11 makes it stick out around
        // the border, and its radius is larger by the same 11 (47 against 36) to keep the rim even
        // at the corners. The well inside follows the same rule: 6 further in, with a radius of
        // 30.
        Element cell = Panel(
            "Cell",
            Picture(Skins.Rounded(47f), Palette.Orange).Filling(-11f).As(out Image highlight),
            Picture(Skins.Rounded(36f)).As(out item.borderImage),
            Picture(Skins.Well(Palette.Cyan.Lighter(0.45f), 30f)).Filling(6f),
            Picture(Lights.Glow).Sized(250f),
            Picture(null).Filling(6f).As(out item.thumbnailImage),
            Panel(
                "Locked",
                Picture(Symbols.Lock).At(Anchor.TopRight, -42f, -46f).Sized(58f),
                Picture(Skins.Rounded(29f), Palette.Navy).At(Anchor.Bottom, 0f, 26f).Sized(212f, 58f).Holding(
                    Picture(null).At(Anchor.Left, 36f, 0f).Sized(56f).As(out item.lockCurrencyIcon),
                    Text("", Bold(40f)).Filling(64f, 0f, 18f, 0f).As(out item.lockCostText))).As(out Element locked));

        (item.selectionHighlight, item.lockOverlay) = (highlight.Owner, locked.Owner);
        // The item goes on last, when its button, images and overlays are already set.
        return cell.Clickable(out item.button).With(item).Owner;
    }
}
