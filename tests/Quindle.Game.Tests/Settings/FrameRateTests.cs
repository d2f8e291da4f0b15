/*
 * Checks how FPS_Manager trades picture quality for speed: it lowers and raises the render scale
 * by the frame times it samples, and its power saver fixes a lower quality until toggled off. The
 * tests play seconds of frames of a chosen length and compare the graphics settings, which Quality
 * bundles into one tuple.
 */
using Quindle.Engine.Graphics;
using Quindle.Game.Settings;

namespace Quindle.Game.Tests.Settings;

public sealed class FrameRateTests
{
    // Frame times that add up exactly, so that samples end on whole seconds.
    private const float Slow = 1f / 16f;
    private const float Middling = 1f / 32f;
    private const float Fast = 1f / 64f;

    [Fact]
    public void A_slow_machine_loses_a_step_a_second_and_earns_each_back_with_four_fast_samples_in_a_row()
    {
        using var game = new GameRuntime();
        new SceneObject("Governor").Add(new FPS_Manager());

        (float Seconds, float Frame, float Scale)[] story =
        [
            (1f, Slow, 0.7f), (5f, Slow, 0.45f), (3f, Slow, 0.35f),
            (21f, Fast, 0.35f), (7f, Middling, 0.35f), (27f, Fast, 0.35f), (1f, Fast, 0.4f),
            (6f, Slow, 0.4f), (1f, Slow, 0.35f), (300f, Fast, 0.75f),
        ];
        // From 0.75 the scale falls by 0.05 a second and stops at 0.35. The later figures fit
        // samples of seven seconds: 21 fast seconds make three, seven middling ones break the row,
        // and 27 fall one second short of the four that earn a step.
        foreach ((float seconds, float frame, float scale) in story)
        {
            game.Play(seconds, frame);
            Assert.Equal(scale, game.Graphics.RenderScale, 0.001f);
        }
    }

    [Fact]
    public void A_stored_power_saver_outlasts_a_scene_that_sets_the_frame_rate_and_gives_the_shadows_back()
    {
        var save = new MemoryPreferenceFile { ["PowerSaverMode"] = 1 };
        using var game = new GameRuntime(new RuntimeOptions { PreferenceFile = save });
        // The distance is set before the manager is added, so that there is a value to give back
        // when the power saver ends.
        game.Graphics.ShadowDistance = 42f;
        FPS_Manager governor = new SceneObject("Governor").Add(new FPS_Manager());

        game.Play(1f, Slow);
        game.Graphics.TargetFrameRate = 60;
        game.Play(2f, Slow);
        Assert.Equal((30, 0.5f, false, 0f), Quality(game.Graphics));

        governor.TogglePowerSaverMode();
        Assert.Equal((60, 0.75f, true, 42f), Quality(game.Graphics));
    }

    [Fact]
    public void Without_a_scalable_renderer_it_warns_and_switches_only_the_frame_rate_and_the_shadows_and_back()
    {
        var log = new RecordingLogger();
        using var game = new GameRuntime(new RuntimeOptions { HasScalableRenderer = false, Logger = log });
        game.Graphics.ShadowDistance = 42f;
        FPS_Manager governor = new SceneObject("Governor").Add(new FPS_Manager());

        game.Play(3f, Slow);
        governor.TogglePowerSaverMode();

        Assert.StartsWith("[FPS_Manager]", Assert.Single(log.Lines));
        // The scale stays at 1 throughout. Here the shadows are switched off without touching
        // their distance, unlike above, where it drops to 0.
        Assert.Equal((30, 1f, false, 42f), Quality(game.Graphics));

        governor.TogglePowerSaverMode();
        Assert.Equal((60, 1f, true, 42f), Quality(game.Graphics));
    }

    private static (int, float, bool, float) Quality(GraphicsWorld graphics) =>
        (graphics.TargetFrameRate, graphics.RenderScale, graphics.Shadows, graphics.ShadowDistance);
}
