/*
 * Tests interface components one at a time, without the game's real screens. Place puts a
 * component on a scene object of its own in the shared runtime, and BuildDistancePanel assembles
 * the one widget that needs a layout. The tests call a widget's methods and read back its labels,
 * fills, offsets and stored preferences. The runtime belongs to the test object and is disposed
 * with it.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Interface;
using Quindle.Game.Numbers;

namespace Quindle.Game.Tests.Interface;

public sealed class WidgetTests : IDisposable
{
    private readonly GameRuntime _runtime = new();

    private float StoredBest => _runtime.Preferences.GetFloat(DistancePanel.BEST_PERCENTAGE_KEY);

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// The track is 400 wide and centred on 0, so 5% stands at 0.05 × 400 − 200 = −180. From right
    /// to left the sign flips, and 25% stands at +100. Both limits, 5 and 95, still show the
    /// marker; null stands for a hidden one.
    /// </summary>
    [Theory]
    [InlineData(4.99f, SliderDirection.LeftToRight, null)]
    [InlineData(5f, SliderDirection.LeftToRight, -180f)]
    [InlineData(95f, SliderDirection.LeftToRight, 180f)]
    [InlineData(95.01f, SliderDirection.LeftToRight, null)]
    [InlineData(25f, SliderDirection.RightToLeft, 100f)]
    public void The_best_marker_stands_on_the_track_except_near_its_ends(float best, SliderDirection direction, float? x)
    {
        DistancePanel panel = BuildDistancePanel(direction);

        panel.setProgressPercentage(best);

        Element marker = panel.bestPositionMarker!;
        Assert.Equal(x, marker.Owner.Active ? MathF.Round(marker.Offset.X) : null);
    }

    /// <summary>
    /// The text drops the fraction and may pass 100%, while the slider stops at 1. A best of 30 is
    /// stored beforehand: 12 is lower and leaves it, 42.9 and 104 replace it. Infinity and NaN show
    /// as 0% and must not be stored, since no later run could beat an infinite best.
    /// </summary>
    [Theory]
    [InlineData(42.9f, "42%", 0.429f, 42.9f)]
    [InlineData(12f, "12%", 0.12f, 30f)]
    [InlineData(104f, "104%", 1f, 104f)]
    [InlineData(float.PositiveInfinity, "0%", 0f, 30f)]
    [InlineData(float.NaN, "0%", 0f, 30f)]
    public void Progress_is_shown_and_only_a_finite_new_best_is_stored(float percent, string text, float value, float stored)
    {
        _runtime.Preferences.SetFloat(DistancePanel.BEST_PERCENTAGE_KEY, 30f);
        DistancePanel panel = BuildDistancePanel(SliderDirection.LeftToRight);

        panel.setProgressPercentage(percent);

        Assert.Equal((text, stored), (panel.percentageText!.Text, StoredBest));
        Assert.Equal(value, panel.slider!.Value, 0.0001f);
    }

    /// <summary>
    /// The shown number is cut, not rounded: 200.3 × 3 = 600.9 gives 600. The fill is a third at a
    /// speed of 40 and goes no higher than 1.
    /// </summary>
    [Theory]
    [InlineData(40f, "120\nm/s", 1f / 3f)]
    [InlineData(200.3f, "600\nm/s", 1f)]
    public void The_speed_is_shown_threefold(float speed, string text, float fill)
    {
        SpeedPanel panel = Place(new SpeedPanel { speedText = Place(new Label()), fillImage = Place(new Image()) });

        panel.setSpeed(speed);

        Assert.Equal((text, fill), (panel.speedText!.Text, panel.fillImage!.FillAmount));
    }

    /// <summary>
    /// Halfway between 10^3 and 10^6 on the logarithm is 10^4.5, about 31,623. Zero has no
    /// logarithm, so a count from 0 runs evenly, and a quarter of the way to 100 is 25.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1_000_000, 0.5f, 31_623)]
    [InlineData(0, 100, 0.25f, 25)]
    public void A_count_up_runs_on_the_logarithm_unless_it_starts_from_nothing(int start, int end, float t, int shown) =>
        Assert.Equal((BigDouble)shown, BigDouble.Round(UIManager.LerpCollectibleCount(start, end, t)));

    /// <summary>
    /// Going through logarithms and back can miss by a rounding error, so the ends from 4 to 203
    /// are compared exactly.
    /// </summary>
    [Fact]
    public void A_count_up_ends_exactly_on_its_amount() =>
        Assert.All(Enumerable.Range(4, 200), end => Assert.Equal((BigDouble)end, UIManager.LerpCollectibleCount(3, end, 1f)));

    /// <summary>
    /// The second pass shows that hiding leaves the animation ready to start again, and that the
    /// scale does not build up from one showing to the next.
    /// </summary>
    [Fact]
    public void A_punch_on_one_axis_is_undone_by_hiding_and_comes_again_on_showing()
    {
        PunchScaleAnimation punch = Place(new PunchScaleAnimation { ScaleAxis = PunchScaleAxis.Y });
        for (int showing = 0; showing < 2; showing++)
        {
            punch.Owner.Active = true;
            _runtime.Tick(Ticking.Frame);
            Assert.True(punch.Transform.LocalScale is { X: 1f, Y: > 1.5f, Z: 1f });

            punch.Owner.Active = false;
            _runtime.Tick(Ticking.Frame);
            Assert.Equal(Vector3.One, punch.Transform.LocalScale);
        }
    }

    /// <summary>
    /// Only the label is wired, to leave something to check. The calls must get by without the
    /// other references and without a manager to ask.
    /// </summary>
    [Fact]
    public void A_controller_with_nothing_wired_and_no_managers_takes_every_call()
    {
        UIManager ui = Place(new UIManager { menuInstructionText = Place(new Label()) });
        _runtime.Tick(Ticking.Frame);

        ui.RefreshCurrencyUIForCurrentState();
        ui.ResetDistanceHudForNewMapChapter();
        ui.RefreshLaunchRopeVisualsFromCurrentTier();
        ui.ShowCollectableGem(3);
        ui.DoSecondaryDiamondCollectParticleFlash();
        ui.HideHandTutorial();

        Assert.Equal("TAP TO PLAY", ui.menuInstructionText!.Text);
    }

    /// <summary>
    /// Without a parent the new scene object is a root, because parent?.Owner is then null.
    /// </summary>
    private static T Place<T>(T component, Component? parent = null) where T : Component =>
        new SceneObject(typeof(T).Name, parent?.Owner).Add(component);

    /// <summary>
    /// The slider's handle lies under the track and the marker directly under the layer, so the
    /// marker's place has to be worked out from the track's extent.
    /// </summary>
    private static DistancePanel BuildDistancePanel(SliderDirection direction)
    {
        InterfaceLayer layer = Place(new InterfaceLayer());
        Element track = Place(new Element { Extent = new Vector2(400f, 20f) }, layer);
        return Place(new DistancePanel
        {
            percentageText = Place(new Label()),
            slider = Place(new Slider { Handle = Place(new Element(), track), Direction = direction }),
            bestPositionMarker = Place(new Element(), layer),
        });
    }
}
