/*
 * Assembles the flight interface as one panel and hands its live parts to the UI manager. The
 * helpers lay out the pictures and attach the distance panel, speed panel, joystick and boost
 * button to them. Pickup pop-ups are not made up front: the manager gets a factory that adds one
 * under the pickups panel at each call. The controls and their hints share the position constants,
 * so moving a control moves its hint too.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Interface;
using Quindle.Game.Launch;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The flight display: progress along the top, controls in the lower corners, the middle left clear.</summary>
internal static class FlightScreen
{
    private const float StickX = 220f;
    private const float StickY = 220f;
    /// <summary>
    /// Negative because it is measured inward from the right edge.
    /// </summary>
    private const float RightX = -180f;
    private const float SpeedY = 190f;
    /// <summary>
    /// It is 310 more than SpeedY, so that the 250-unit button clears the 270-unit dial below it.
    /// </summary>
    private const float BoostY = 500f;
    private const float PopupSeconds = 1.1f;

    public static Element Build(UIManager ui, Hints hints)
    {
        var steering = new FlightJoystickController();
        Element pickups = Panel("Pickups");
        ui.collectablePopupIcons = [Treasure.Coin, Treasure.Diamond, Treasure.SecondaryDiamond];
        ui.CollectablePopup = () => Popup(pickups).Owner;

        // An assignment inside an argument gives the manager the same instance that the helper
        // attaches, so both work on one panel.
        return Panel(
            "Flight",
            Progress(ui.distancePanel = new DistancePanel()),
            Text("0m", Bold(128f)).At(Anchor.Top, 0f, -270f).Sized(800f, 150f).PoppingIn().As(out ui.distanceText),
            Speedometer(ui.speedPanel = new SpeedPanel()),
            Stick(steering),
            Boost(out ui.boostBtn),
            hints.Steering.At(Anchor.BottomLeft, StickX, StickY + 170f),
            hints.Boost.At(Anchor.BottomRight, RightX, BoostY + 150f),
            pickups).With(steering);
    }

    private static Element Progress(DistancePanel panel)
    {
        Element bar = Picture(Dials.BarTrack).Named("Progress").At(Anchor.Top, -84f, TopBar.Y).Sized(800f, 60f).Holding(
            Picture(Dials.BarFill).Filling(9f).As(out Image fill),
            Picture(Symbols.FinishFlag).At(Anchor.Right, 22f, 14f).Sized(100f),
            Panel(
                "Track",
                Picture(Dials.BestMarker).Named("Best").Pivoted(new Vector2(0.5f, 0.76f)).Sized(70f, 122f).As(out Image marker),
                Picture(Skins.Disc(Palette.Orange)).Sized(96f).As(out Image handle)
                    .Holding(Text("0%", Bold(32f)).OnFace(8f).As(out panel.percentageText))).Filling(16f, 0f, 16f, 0f));

        (panel.slider, panel.bestPositionMarker) = (new Slider { Fill = fill, Handle = handle }, marker);
        // The slider must be assigned to the panel by now, because this line reads it back to
        // attach it to the bar.
        return bar.With(panel.slider).With(panel).SlidingIn(0f, 160f);
    }

    /// <summary>
    /// The fill starts at 0 to agree with the 0 in the text, and runs clockwise over the arc that
    /// Dials defines.
    /// </summary>
    private static Element Speedometer(SpeedPanel panel)
    {
        Element dial = Picture(Dials.SpeedFace).Named("Speed").At(Anchor.BottomRight, RightX, SpeedY).Sized(270f).Holding(
            Picture(Dials.SpeedFill).As(out panel.fillImage),
            Text("0\nm/s", Bold(78f) with { LaterLines = 0.44f, LineHeight = 1.25f })
                .At(0f, -16f).Sized(150f, 130f).As(out panel.speedText));

        (panel.fillImage.FillMode, panel.fillImage.ArcStart) = (FillMode.Clockwise, Dials.SpeedArcStart);
        (panel.fillImage.ArcLength, panel.fillImage.FillAmount) = (Dials.SpeedArcLength, 0f);
        return dial.With(panel).PoppingIn(0.05f);
    }

    /// <summary>
    /// The controller is attached to the flight panel, not to the stick it refers to, so switching
    /// the stick's object off leaves the controller running. The element is 440 across and the
    /// drawn base 310, which leaves 65 units around the picture.
    /// </summary>
    private static Element Stick(FlightJoystickController steering)
    {
        Element stick = Panel(
            "Joystick",
            Picture(Dials.StickBase).Sized(310f),
            Picture(Skins.Disc(Palette.Blue)).Sized(144f).As(out Image knob));

        (steering.joystickRoot, steering.joystick) = (stick.Owner, new Joystick { Knob = knob, Reach = 92f });
        return stick.At(Anchor.BottomLeft, StickX, StickY).Sized(440f).With(steering.joystick).PoppingIn(0.1f);
    }

    private static Element Boost(out Button button) => Panel(
        "Boost",
        Picture(Lights.Ring, Color.White.Faded(0.7f)).Sized(262f).Pulsing(1.12f, 0.45f),
        Picture(Skins.Disc(Palette.Magenta)).Holding(
            Picture(Symbols.Bolt).At(0f, 32f).Sized(146f).Pulsing(1.1f, 0.45f),
            Text("BOOST", Bold(46f)).At(0f, -66f).Sized(230f, 62f)))
        .At(Anchor.BottomRight, RightX, BoostY).Sized(250f).Clickable(out button)
        .With(new PunchScaleAnimation { PunchStrength = new Vector3(0.25f), Duration = 0.5f, Vibrato = 6, Elasticity = 0.5f });

    // Each further pop-up in play has a lane of its own, so that a run of pickups stays readable.
    private static Element Popup(Element parent)
    {
        // The lane follows from the number of children before this one joins: 0 gives (0, 250), 1
        // gives (230, 150), and 5 wraps round to the first lane.
        ReadOnlySpan<Vector2> lanes = [new(0f, 250f), new(230f, 150f), new(-230f, 150f), new(210f, 340f), new(-210f, 340f)];
        Vector2 lane = lanes[parent.Transform.Children.Count % lanes.Length];
        var popup = new PickupPopup();
        var group = new OpacityGroup();
        Element root = Panel(
            "Pickup",
            Picture(null).At(-90f, 0f).Sized(104f).As(out popup.icon),
            Text("", Bold(78f).Left()).At(130f, 0f).Sized(320f, 96f).As(out popup.amountText));

        root.At(lane.X, lane.Y).With(popup).With(group);
        // The pop-up is added hidden, so whoever asked for it has to switch it on. The fade waits
        // 0.77 seconds and lasts 0.33, so it ends together with the 1.1-second rise, and only then
        // is the object hidden again.
        parent.Holding(root.Hidden().PoppingIn().Playing(() => GameRuntime.Current.Tweens.Sequence(root.Owner)
            .Then(root.TweenOffset(lane + new Vector2(0f, 130f), PopupSeconds))
            .With(group.TweenOpacity(0f, PopupSeconds * 0.3f).Delayed(PopupSeconds * 0.7f))
            .OnComplete(() => root.Hidden())));
        return root;
    }
}
