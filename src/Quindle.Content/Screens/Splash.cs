/*
 * Lays out the title picture on one sheet, then adds to the sheet's owner the components that run
 * it. Title sets the letters of the name on a curve, and Bar returns the trough while handing out
 * its fill. That fill goes to the ProgressBar, and the ProgressBar to SplashHandOver, so the
 * picture has to be built before the components.
 */
using kivo_utils;
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Startup;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The title picture. Its first frame stays up while the game scene is built, so nothing fades in.</summary>
internal static class Splash
{
    private const float BarSpeed = 9f;

    /// <summary>Each letter of the name, with the room it takes at the size of the title.</summary>
    private static readonly (string Letter, float Width)[] Letters =
        [("Q", 186f), ("u", 152f), ("i", 84f), ("n", 152f), ("d", 146f), ("l", 84f), ("e", 140f)];

    public static void Build()
    {
        InterfaceLayer sheet = Sheet("Splash", Depth.Splash).Holding(
            Picture(TitleArt.Sky).Blocking().As(out Image sky),
            Picture(TitleArt.Cloud).At(Anchor.Center, 380f, 840f).Sized(420f),
            Picture(TitleArt.Cloud).At(Anchor.Center, -520f, 60f).Sized(330f),
            Picture(TitleArt.Cloud).At(Anchor.Center, -1000f, 150f).Sized(520f),
            Picture(TitleArt.Cloud).At(Anchor.Center, 950f, 600f).Sized(460f),
            Sunburst(Color.White.Faded(0.45f), 1300f).At(0f, 490f),
            Picture(TitleArt.Hills).As(out Image hills),
            Picture(TitleArt.Launch).At(Anchor.Bottom, 0f, 740f).Sized(960f),
            Title().At(0f, 540f),
            Text("Pull back. Let go. Go further.", Bold(54f)).At(0f, 345f).Sized(940f, 80f),
            Bar(out Image fill).At(Anchor.Bottom, 0f, 200f),
            Footnote(Anchor.Left).With(new kivo_utils.Version()),
            Footnote(Anchor.Right).With(new ABInfo()));

        // The top right corner of the hills hangs 640 above the bottom right of the sheet, so
        // their height does not follow the window's.
        sky.Stretches = hills.Stretches = true;
        (hills.AnchorMax, hills.OffsetMax) = (Anchor.BottomRight, new Vector2(0f, 640f));

        SceneObject root = sheet.Owner;
        root.Add(new SplashScreenIntro());
        ProgressBar bar = root.Add(new ProgressBar { fill = fill, speed = BarSpeed, DisableTarget = root });
        // The hand-over takes the progress bar, so that is added first. The opacity group is an
        // argument too, and so is on the root before the hand-over is.
        root.Add(new SplashHandOver(bar, root.Add(new OpacityGroup())));
    }

    /// <summary>The letters stand on an arch, like a flight.</summary>
    private static Element Title()
    {
        Element title = Panel("Title").Sized(1000f, 360f);
        // Starts half the whole width left of the middle, which centres the name: the widths add
        // up to 944, so x starts at -472.
        float x = -Letters.Sum(entry => entry.Width) / 2f;
        foreach ((string letter, float width) in Letters)
        {
            float middle = x + width / 2f;
            // Height falls with the square of the distance from the middle, and the tilt grows
            // with the distance. "Q" has its middle at -379, so it stands at about -4.9 and tilts
            // by 11.8; "n", at 26, stands at 39.8, almost upright.
            title.Holding(Text(letter, Bold(220f, Palette.Gold) with { Outline = 0.075f })
                .At(middle, 40f - middle * middle / 3200f).Sized(300f).Tilted(-middle / 32f));
            x += width;
        }

        return title;
    }

    private static Image Bar(out Image fill)
    {
        Image bar = Pill(720f, 64f).Holding(Picture(Skins.Rounded(22f), Palette.Gold).Filling(10f).As(out fill));
        fill.FillAmount = 0.25f;
        return bar;
    }

    /// <summary>
    /// The X of the side picks the inset: 0 gives 40 and 1 gives -40, so both notes keep 40 from
    /// their own edge. Y is set to 0 to bring the anchor down to the bottom.
    /// </summary>
    private static Label Footnote(Vector2 side) => Text("", Bold(34f) with { Alignment = side })
        .Pivoted(side).At(side with { Y = 0f }, float.Lerp(40f, -40f, side.X), 56f).Sized(600f, 50f);
}
