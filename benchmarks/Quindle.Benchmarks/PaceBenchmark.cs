using Quindle.Benchmarks.Paces;
using Quindle.Content.Characters;
using Quindle.Content.Worlds;

namespace Quindle.Benchmarks;

/// <summary>How the game paces itself for a scripted player, for each character named (or all) in each world.</summary>
internal static class PaceBenchmark
{
    private const int MostThreads = 4;

    public static int Run(string[] names)
    {
        if (names.FirstOrDefault(name => Roster.Find(name) is null) is { } unknown)
        {
            Console.Error.WriteLine($"There is no character '{unknown}'.");
            return 1;
        }

        (CharacterKind Kind, World World)[] games =
        [
            .. from kind in Roster.All
               where names.Length == 0 || names.Contains(kind.Name)
               from world in World.All
               select (kind, world),
        ];
        IEnumerable<Pace> paces = games.AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Math.Min(MostThreads, Environment.ProcessorCount))
            .Select(game => Pace.Measure(game.Kind, game.World));

        Console.WriteLine(Pace.Heading);
        int misses = 0;
        foreach (Pace pace in paces)
        {
            string[] missed = [.. PaceTargets.MissedBy(pace)];
            Console.WriteLine($"{pace}  {string.Join("; ", missed)}".TrimEnd());
            misses += missed.Length;
        }

        Report.Figure("pace_misses", misses);
        return misses == 0 ? 0 : 1;
    }
}
