/*
 * Plays whole runs in a headless game and checks what must hold across them: saved progress,
 * payout, independence from the frame rate, smooth drawing, repeatability, the camera's view and a
 * menu without allocations. A test builds a playthrough, sets levels or frame length before the
 * launch, and then either reads the final result or hooks the event raised for each played frame
 * to sample positions on the way. Restarts are imitated by handing one in-memory save to two
 * playthroughs in turn.
 */
using Quindle.Content.Characters;
using Quindle.Content.Resources;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Numbers;

namespace Quindle.Content.Tests.Scenes;

public sealed class RunTests
{
    [Fact]
    public void A_first_run_is_short_and_is_still_there_after_a_restart()
    {
        var save = new MemoryPreferenceFile();
        float metres, seconds;
        // The first game is disposed before the second opens the same save, so the second sees
        // just what was stored.
        using (var first = new Playthrough(save: save))
            (metres, seconds) = first.PlayRun();

        Assert.InRange(metres, 25f, 80f);
        Assert.InRange(seconds, 5f, 15f);
        using var second = new Playthrough(save: save);
        Assert.Equal(metres, second.Game.bestDistance);
        // A new player starts with 20 coins, so a larger total shows that the payout was saved
        // along with the distance.
        Assert.True(second.Wallet.totalCoins > 20);
    }

    // A missing file gives the built-in balance; one that can't be read leaves none, and an exact 1.8 a metre is paid.
    [Theory]
    [InlineData(null, 1.7999999523162842, "[IdleBalance] No config found at Resources/IdleBalanceConfig.json, using defaults")]
    [InlineData("{\"economy\":", 1.8, "[IdleBalance] The config is not valid JSON of the expected form and was ignored")]
    public void The_game_plays_on_without_its_balance_file_or_readable_records(string? file, double scale, string warning)
    {
        // The first record is cut off in the middle. The second is valid JSON with an unreadable
        // coin count, so coins fall back to the starting 20 while the 7 diamonds are kept.
        var save = new MemoryPreferenceFile
        {
            [GameManager.SAVE_KEY] = "{\"launchPowerLevel\":",
            [CurrencyManager.SAVE_KEY] = """{"saveVersion":2,"coinsStr":"lots","diamondsStr":"7"}""",
        };
        using var play = new Playthrough(save: save, host: options => options with
        {
            PackedText = name => name == IdleBalanceEngine.CONFIG_RESOURCE_PATH ? file : PackedResources.Text(name),
        });
        float metres = play.PlayRun().Metres;

        // The payout is the square root of the metres times the scale, rounded down. The tiny gap
        // between the scales matters at whole results: 25 m gives 5 × 1.8 = 9 coins, but 5 ×
        // 1.79999995 rounds down to 8. One diamond is added for every full 5 of these coins, so 9
        // coins bring 1.
        BigDouble forDistance = Math.Floor(Math.Sqrt(metres) * scale);
        BigDouble coins = forDistance + play.Game.currentCoins;
        Assert.Contains(warning, play.Log.Lines);
        Assert.Equal((15f, coins, 20 + coins), (play.Game.LaunchPower, play.Wallet.lastRunEarnedCoins, play.Wallet.totalCoins));
        Assert.Equal(7 + BigDouble.Floor(forDistance / 5) + play.Game.currentDiamonds, play.Wallet.totalDiamonds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void The_same_pull_goes_as_far_at_any_frame_rate(int level)
    {
        float[] metres = [.. new[] { 30f, 60f, 144f }.Select(rate =>
        {
            using Playthrough play = AtLevel(level);
            play.FrameLength = 1f / rate;
            return play.PlayRun().Metres;
        })];

        // The longest run may exceed the shortest by 5 percent. Each rate gets a fresh
        // playthrough, so no run benefits from the coins or records of another.
        Assert.InRange(metres.Max() / metres.Min(), 1f, 1.05f);
    }

    [Fact]
    public void Between_physics_steps_the_character_is_drawn_moving_evenly()
    {
        using Playthrough play = AtLevel(10);
        play.FrameLength = 1f / 144f;
        play.Launch();
        play.Play(1f);

        List<float> places = [];
        // Sampling starts a second after the launch, when the flight is under way, and takes one
        // position for each drawn frame.
        play.FramePlayed += () => places.Add(play.Character.Transform.Position.Z);
        play.Play(0.1f);

        // Strides are the differences between neighbouring frames. A frame in which the character
        // stood still would give a stride of zero and push the ratio far beyond 1.3.
        float[] strides = [.. places.Zip(places.Skip(1), (before, after) => after - before)];
        Assert.InRange(strides.Max() / strides.Min(), 1f, 1.3f);
    }

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_run()
    {
        static List<Vector3> Trace()
        {
            using Playthrough play = AtLevel(12);
            List<Vector3> path = [];
            play.FramePlayed += () => path.Add(play.Character.Transform.Position);
            play.PlayRun(sideways: 0.5f);
            return path;
        }

        // The positions of all frames are compared exactly, with no tolerance, so a single
        // differing bit of chance or timing that moves the character fails the test.
        Assert.Equal(Trace(), Trace());
    }

    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(0, 12, 1f)]
    [InlineData(0, 25, 0f)]
    [InlineData(1, 12, -1f)]
    [InlineData(2, 25, 0f)]
    public void The_camera_stays_above_the_ground_with_the_character_in_view_through_a_resize(int world, int level, float sideways)
    {
        using var play = new Playthrough(new GameSetup { Worlds = [Roster.Default.Worlds[world]] });
        play.SetLevels(level);
        Camera camera = play.Runtime.Graphics.MainCamera!;
        play.Pull(1f, sideways);
        play.Play(1f);
        // Hooked up while the band is still held, so the checks run in every frame from the
        // release to the results, including those after the resize.
        play.FramePlayed += () =>
        {
            Vector3 eye = camera.Transform.Position;
            // Viewport X and Y run from 0 to 1 across the picture, and a positive Z means the
            // point lies in front of the camera.
            Vector3 seen = camera.WorldToViewport(play.Character.Transform.Position);
            Assert.True(eye.Y > Roster.Default.Worlds[world].Course.HeightAt(eye.X, eye.Z) + camera.Near, $"The camera is buried at {eye}");
            Assert.True(seen is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f }, $"The character is out of view at {seen}");
        };

        play.Release();
        play.Play(2f);
        play.Runtime.Screen.Resize(1280, 720);
        play.PlayToResults();
    }

    [Fact]
    public void A_steady_frame_of_the_menu_allocates_nothing()
    {
        using var play = new Playthrough();
        // Five seconds let the start-up work and its allocations pass before the count begins.
        play.Play(5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
            play.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Playthrough AtLevel(int level)
    {
        var play = new Playthrough();
        // Writes the levels straight into the game, so no coins are spent and the wallet stays as
        // it started.
        play.Game.launchPowerLevel = play.Game.characterLevel = level;
        return play;
    }
}
