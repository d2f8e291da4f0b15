/*
 * Checks how the game clock drives a component through steps, routines and delayed calls. The
 * tests advance the runtime by hand with Tick, Play or PlayUntil, then read what the private
 * Worker has recorded. Its routine passes one real-time and one game-time wait, so Stage shows
 * which clock has moved.
 */
namespace Quindle.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly GameRuntime _game = new();
    private readonly Worker _worker = new SceneObject("worker").Add(new Worker());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A step covers 0.02 s of game time: two frames of 0.05 s at scale 100 make 10 s, or 500
    /// steps. The 3 s frame counts as 0.1 s, hence 5.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f, 30, 1f, 50)]
    [InlineData(1f / 144f, 144, 1f, 50)]
    [InlineData(0.05f, 2, 100f, 500)]
    [InlineData(3f, 1, 1f, 5)]
    [InlineData(0.05f, 10, 0f, 0)]
    public void Steps_cover_game_time_and_a_long_frame_is_capped(float frame, int frames, float timeScale, int steps)
    {
        _game.Clock.TimeScale = timeScale;
        for (int i = 0; i < frames; i++)
            _game.Tick(frame);

        Assert.Equal(steps, _worker.Steps);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_keeps_its_clock()
    {
        _game.Clock.TimeScale = 0f;
        _worker.Begin();
        Assert.Equal(1, _worker.Stage);

        // With game time frozen, only the real-time wait can end, so five seconds get no further
        // than stage 2.
        _game.Play(5f);
        Assert.Equal(2, _worker.Stage);

        _game.Clock.TimeScale = 1f;
        Assert.Equal(1f, _game.PlayUntil(() => _worker.Stage == 3), 0.03f);
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_but_not_its_delayed_calls()
    {
        _worker.Begin();
        _worker.Owner.Active = false;
        _worker.Owner.Active = true;
        _game.Play(3f);

        Assert.Equal((1, true), (_worker.Stage, _worker.WasCalled));
    }

    private sealed class Worker : Component
    {
        public int Steps { get; private set; }
        public int Stage { get; private set; }
        public bool WasCalled { get; private set; }

        public void Begin()
        {
            Run(Work());
            After(1f, () => WasCalled = true);
        }

        protected override void OnStep() => Steps++;

        private IEnumerable<Wait> Work()
        {
            Stage = 1;
            yield return Wait.RealSeconds(1f);
            Stage = 2;
            yield return Wait.Seconds(1f);
            Stage = 3;
        }
    }
}
