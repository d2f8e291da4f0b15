using Quindle.Benchmarks.Paces;
using Quindle.Content.Characters;
using Quindle.Content.Worlds;

namespace Quindle.Benchmarks;

/// <summary>
/// How the game paces itself for two scripted players, for each character and each world named (or all): one who buys
/// cards, and one who also buys the booster and boosts.
/// </summary>
internal static class PaceBenchmark
{
    private const int MostThreads = 4;

    public static int Run(string[] names)
    {
        bool IsWorld(string name) => World.All.Any(world => world.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (names.FirstOrDefault(name => Roster.Find(name) is null && !IsWorld(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no character or world '{unknown}'.");
            return 1;
        }

        string[] kinds = [.. names.Where(name => !IsWorld(name))];
        string[] worlds = [.. names.Where(IsWorld)];
        (CharacterKind Kind, World World)[] games =
        [
            .. from kind in Roster.All
               where kinds.Length == 0 || kinds.Contains(kind.Name)
               from world in World.All
               where worlds.Length == 0 || worlds.Contains(world.Name, StringComparer.OrdinalIgnoreCase)
               select (kind, world),
        ];
        IEnumerable<Pace> measuring = games.AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Math.Min(MostThreads, Environment.ProcessorCount))
            .Select(game => Pace.Measure(game.Kind, game.World));

        Console.WriteLine(Pace.Heading);
        List<Pace> paces = [];
        int misses = 0;
        foreach (Pace pace in measuring)
        {
            string[] missed = [.. PaceTargets.MissedBy(pace)];
            Console.WriteLine($"{pace}  {string.Join("; ", missed)}".TrimEnd());
            misses += missed.Length;
            paces.Add(pace);
        }

        Console.WriteLine();
        Console.WriteLine($"{Pace.Name}{"player",-8}{Chapter.Heading}");
        foreach (Pace pace in paces)
        {
            Console.WriteLine($"{pace.Named}{"cards",-8}{pace.Cards}");
            Console.WriteLine($"{pace.Named}{"boosts",-8}{pace.Boosts}");
        }

        Console.WriteLine();
        Console.WriteLine($"{Pace.Name}{BoostTrial.Heading}");
        foreach (Pace pace in paces)
            Console.WriteLine($"{pace.Named}{pace.Boost}");

        Report.Figure("pace_misses", misses);
        return misses == 0 ? 0 : 1;
    }
}
