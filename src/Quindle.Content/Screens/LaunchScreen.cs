/*
 * Builds the launch screen: a gauge at the right, and a hand that acts out a downward pull. Build
 * makes one SlingshotPullUI, lets Gauge store the fill, label and container in it, and attaches it
 * to the panel that holds both. The hand starts hidden and its object goes to the UIManager, while
 * Pulling supplies the looping movement for when it is shown.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Interface;
using Quindle.Game.Launch;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The pull gauge, and the hand that shows the pull.</summary>
internal static class LaunchScreen
{
    /// <summary>
    /// The trail's length and the glove's travel in one number, so that they agree: centred at
    /// -200, the trail runs from 0 down to -400, and the glove drops by the same 400.
    /// </summary>
    private const float PullLength = 400f;

    public static Element Build(UIManager ui)
    {
        // Made first because the hand's condition reads its launcher. While that is null the
        // comparison is false, so the hand is not faded.
        var readOut = new SlingshotPullUI();

        // A quick player is already pulling when the hand's cue comes.
        Element hand = Hand().Unless(() => readOut.launcher?.GetPullFraction() > 0f);
        ui.handTutorial = hand.Owner;
        return Panel("Launch", Gauge(readOut), hand).With(readOut);
    }

    private static Element Gauge(SlingshotPullUI readOut)
    {
        Element gauge = Panel(
            "Pull gauge",
            Picture(Dials.PullTrack),
            Picture(Dials.PullFill).As(out readOut.pullFillImage),
            Text("0%", Bold(62f)).At(Anchor.Top, 0f, 46f).Sized(190f, 76f).As(out readOut.pullPercentText),
            Picture(Symbols.Bolt).At(Anchor.Bottom, 0f, 6f).Sized(104f));

        readOut.pullFillImage.FillMode = FillMode.Upward;
        readOut.container = gauge.Owner;
        return gauge.At(Anchor.Right, -108f, 290f).Sized(120f, 520f).PoppingIn(0.2f);
    }

    // The glove comes first: it is the image that the screen controller fades.
    private static Element Hand()
    {
        Image glove = Picture(Symbols.Hand).Pivoted(Symbols.Fingertip).At(14f, 0f).Sized(230f).Tilted(28f);
        Image trail = Picture(Dials.PullArrow).At(-70f, -PullLength / 2f).Sized(80f, PullLength).FadingIn(seconds: 0.4f);
        return Panel("Hand", glove.Playing(() => Pulling(glove)), trail).At(0f, -210f).Hidden();
    }

    /// <summary>
    /// Both target offsets are worked out as the sequence is built, before it moves the glove, so
    /// the last move ends where the first began. One round takes 1.75 seconds.
    /// </summary>
    private static Tween Pulling(Image glove) => GameRuntime.Current.Tweens.Sequence(glove.Owner)
        .Then(glove.Transform.TweenScale(0.86f, 0.2f))
        .Then(glove.TweenOffset(glove.Offset - new Vector2(0f, PullLength), 0.8f).Eased(Ease.InOutQuad))
        .ThenWait(0.15f)
        .Then(glove.Transform.TweenScale(1f, 0.15f))
        .Then(glove.TweenOffset(glove.Offset, 0.35f).Eased(Ease.InOutSine))
        .ThenWait(0.1f)
        .Looped();
}
