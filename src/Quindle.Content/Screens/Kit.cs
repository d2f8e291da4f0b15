using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>What screens are made of. A new element fills its parent until it is sized; see <see cref="Placing"/>.</summary>
public static class Kit
{
    public const float SideButtonWidth = 164f;
    public const float SideButtonHeight = 170f;

    /// <summary>A root that covers the window.</summary>
    public static InterfaceLayer Sheet(string name, Depth depth) =>
        new SceneObject(name).Add(new InterfaceLayer { Order = (int)depth });

    /// <summary>Unseen: it holds others together.</summary>
    public static Element Panel(string name, params ReadOnlySpan<Element> children) =>
        Make(name, new Element()).Holding(children);

    /// <summary>A panel that keeps to the middle of a wide window.</summary>
    public static Element Column(string name, params ReadOnlySpan<Element> children) =>
        Make(name, new Element { MaxWidth = InterfaceLayer.ReferenceSize.X }).Holding(children);

    public static Image Picture(Sprite? sprite, Color? tint = null) =>
        Make("Picture", new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Label Text(string text, TextStyle style) => Make("Text", new Label { Text = text, Style = style });

    public static Image Card(Color? color = null) => Picture(Skins.Card(color ?? Palette.Paper)).Named("Card").Blocking();

    public static Image Well(Color? color = null) => Picture(Skins.Well(color ?? Palette.Sand)).Named("Well");

    /// <summary>A dark, see-through backing with round ends, for text over the scene.</summary>
    public static Image Pill(float width, float height) => Picture(Skins.Glass(height)).Named("Pill").Sized(width, height);

    /// <summary>A pill with a currency's icon on its left end.</summary>
    public static Image Counter(Sprite currency, out Image icon, out Label amount) => Pill(250f, 76f).Holding(
        Text("0", Bold(46f)).Filling(70f, 0f, 20f, 0f).As(out amount),
        Picture(currency).At(Anchor.Left, 20f, 0f).Sized(100f).As(out icon));

    /// <summary>A button with nothing on it yet; <see cref="OnFace"/> centres something there.</summary>
    public static Image BlankButton(Color color, out Button button) =>
        Picture(Skins.Raised(color)).Named("Button").Clickable(out button);

    public static Image TextButton(string text, Color color, out Button button, out Label label) =>
        BlankButton(color, out button).Named(text).Sized(520f, 150f).Holding(Text(text, Bold(64f)).OnFace(28f).As(out label));

    public static Image IconButton(Sprite icon, Color color, out Button button) =>
        Picture(Skins.Raised(color, 26f)).Named("Button").Sized(112f, 118f).Clickable(out button)
            .Holding(Picture(icon).OnFace(16f));

    /// <summary>Sits on the top right corner of its parent.</summary>
    public static Image CloseButton(out Button button) => Picture(Skins.Disc(Palette.Red)).Named("Close")
        .At(Anchor.TopRight, -26f, -26f).Sized(116f).Clickable(out button).Holding(Picture(Symbols.Cross).OnFace(22f));

    /// <summary>One of the buttons at the sides of the menu: a large icon over a caption.</summary>
    public static Image SideButton(Sprite icon, string caption, Color color, out Button button, out Label label) =>
        BlankButton(color, out button).Named(caption).Sized(SideButtonWidth, SideButtonHeight).Holding(
            Picture(Lights.Glow, Color.White.Faded(0.6f)).At(0f, 10f).Sized(150f),
            Picture(icon).At(0f, 20f).Sized(118f),
            Text(caption, Bold(36f)).At(Anchor.Bottom, 0f, 26f).Sized(176f, 46f).As(out label));

    public static Image Banner(string title, Color color, out Label label) => Picture(Skins.Ribbon(color)).Named("Banner")
        .Sized(740f, 176f).Holding(Text(title, Bold(68f)).At(0f, 23f).Sized(530f, 90f).As(out label));

    /// <summary>Darkens the window and swallows its clicks.</summary>
    public static Image Dimmer() => Picture(null, Palette.Navy.Faded(0.7f)).Named("Dimmer").Blocking();

    /// <summary>A card under a banner, on a dimmed layer of its own. The banner covers the top 80 units of the card.</summary>
    public static PopUpParts PopUp(string title, Color color, float width, float height, Depth depth = Depth.PopUp)
    {
        Element root = Panel(
            "Pop-up",
            Dimmer().FadingIn().As(out Image dimmer),
            Card().Sized(width, height).PoppingIn(from: 0.7f).As(out Image card)
                .Holding(Banner(title, color, out Label label).At(Anchor.Top, 0f, -4f)));
        Sheet(title, depth).Holding(root);
        return new PopUpParts(root, dimmer, card, label);
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Element Sunburst(Color color, float size) =>
        Panel("Sunburst", Picture(Lights.Rays, color).Spinning(), Picture(Lights.Glow, color).Filling(size / 6f)).Sized(size);

    public static ParticleBurst Sparkles(Color color, float reach = 150f) => Make("Sparkles", new ParticleBurst
    {
        Sprite = Lights.Sparkle,
        Colors = [color, Color.White, color.Lighter(0.5f)],
        Count = 14,
        Seconds = 0.55f,
        ParticleSize = 44f + reach * 0.1f,
        Reach = reach,
    }).Sized(reach / 4f);

    public static ParticleBurst Confetti(bool playsWhenShown = true) => Make("Confetti", new ParticleBurst
    {
        Sprite = Lights.Confetto,
        Colors = [Palette.Gold, Palette.Red, Palette.Cyan, Palette.Green, Palette.Magenta, Color.White],
        Count = 70,
        Seconds = 2f,
        ParticleSize = 44f,
        Reach = 480f,
        Fall = 620f,
        Turns = 3f,
        PlaysWhenShown = playsWhenShown,
    }).Sized(500f, 40f);

    /// <summary>Fills the face of a raised skin, which lies above its lip.</summary>
    public static T OnFace<T>(this T element, float margin) where T : Element =>
        element.Filling(margin, margin - Skins.Lip / 2f, margin, margin + Skins.Lip / 2f);

    /// <summary>Gives an element an object of its own.</summary>
    public static T Make<T>(string name, T element) where T : Element => new SceneObject(name).Add(element).Filling();
}
