using System.Diagnostics;
using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;

namespace Quindle.Benchmarks.Frames;

/// <summary>The whole game's fixed step in flight, against a step with one ball rolling on a terrain.</summary>
internal static class StepCost
{
    private const int WarmUpRuns = 20;
    private const int Runs = 10;

    public static void Measure()
    {
        (Samples game, Samples ball) = ([], []);
        for (int run = 0; run < WarmUpRuns; run++)
            PlayRun([], []);
        for (int run = 0; run < Runs; run++)
            PlayRun(game, ball);

        Report.Figure("game_step_us", game.Median);
        Report.Figure("ball_step_us", ball.Median);
        Report.Figure("step_ratio", game.Median / ball.Median);
    }

    private static void PlayRun(Samples gameSteps, Samples ballSteps)
    {
        using var play = new Playthrough { FrameLength = Clock.LongestFrame };
        play.SetLevels(TimedRun.Level);
        play.Launch();
        new SceneObject("Timer").Add(new StepTimer(gameSteps));
        float seconds = play.PlayToResults();

        using var alone = new GameRuntime();
        BuildBallOnSlope();
        new SceneObject("Timer").Add(new StepTimer(ballSteps));
        alone.Play(seconds, Clock.LongestFrame);
    }

    // Steep enough that the ball never falls asleep, and long enough for the longest run.
    private static void BuildBallOnSlope()
    {
        var ground = new SceneObject("Ground") { Layer = Layer.Ground };
        var slope = new HeightField(4, 1000, 4f, (_, z) => -0.05f * z);
        ground.Add(new Terrain(new TerrainData(slope, [new TerrainLayer("Grass", Color.White)], 2, 2)));
        ground.Add(new TerrainCollider());

        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(8f, 0.5f, 4f);
        ball.Add(new BallCollider { Radius = 0.6f });
        ball.Add(new Body()).Velocity = Vector3.Forward * 10f;
    }

    /// <summary>Between two of its calls within a frame lies exactly one whole step: hooks, physics and contact calls.</summary>
    private sealed class StepTimer(Samples microseconds) : Component
    {
        private int _frame;
        private long _lastCall;

        protected override void OnStep()
        {
            if (_frame == Clock.Frame)
                microseconds.Add((Stopwatch.GetTimestamp() - _lastCall) * 1e6 / Stopwatch.Frequency);
            (_frame, _lastCall) = (Clock.Frame, Stopwatch.GetTimestamp());
        }
    }
}
