/*
 * Plays one game for each simulated player and writes where its runs ended as JSON. Write passes
 * each entry of Players to Simulate, which listens for results, starts the simulator and plays on
 * until enough points are in. Point turns each position into a line of the file.
 */
using Quindle.Content.Scenes;
using Quindle.Game.Designer;

namespace Quindle.Benchmarks;

/// <summary>Makes a sample for the progression-point viewer: where the first runs of a few simulated players ended.</summary>
internal static class ProgressionExport
{
    private const int RunsEach = 14;

    private static readonly (string Device, float Strength)[] Players = [("timid", 0.6f), ("steady", 0.85f), ("bold", 1f)];

    public static void Write(string file)
    {
        string[] points = [.. Players.SelectMany(player => Simulate(player.Device, player.Strength))];
        File.WriteAllText(file, $$"""
            {
              "game_id": "quindle",
              "count": {{points.Length}},
              "points": [
                {{string.Join(",\n    ", points)}}
              ]
            }

            """);
    }

    private static List<string> Simulate(string device, float strength)
    {
        using var play = new Playthrough(new GameSetup { Designer = true });
        List<string> points = [];
        // Subscribed before the run starts; the position is read as the state becomes Results,
        // while the character is still where the run ended.
        play.Game.OnStateChanged += state =>
        {
            if (state == GameState.Results)
                points.Add(Point(device, play.Character.Transform.Position));
        };

        IdleProgressionSimulator simulator = play.Find<IdleProgressionSimulator>();
        simulator.autoLaunchStrength = strength;
        simulator.StartSimulation(100f);
        play.Game.StartRun();
        // The handler above fills the list as frames play, so this turns true at the fourteenth
        // result.
        play.PlayUntil(() => points.Count == RunsEach, limit: 60f);
        return points;
    }

    /// <summary>
    /// Invariant, because a culture's decimal comma would break the JSON: 1.5 must give 1.50.
    /// </summary>
    private static string Point(string device, Vector3 end) => FormattableString.Invariant(
        $$"""{ "device_id": "{{device}}", "x": {{end.X:F2}}, "y": {{end.Y:F2}}, "z": {{end.Z:F2}} }""");
}
