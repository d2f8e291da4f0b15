using Quindle.Benchmarks.Paces;
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;

namespace Quindle.Benchmarks;

/// <summary>
/// How the game paces itself for three scripted players, for each character and each world named (or all): one who buys
/// a card after each run, one who spends every coin and crystal and boosts, and one who also opens the chest.
/// </summary>
internal static class PaceBenchmark
{
    private const int MostThreads = 4;

    /// <summary>Takes characters and worlds by name; with "boosts" first, only tries the boost.</summary>
    public static int Run(string[] names)
    {
        if (names is ["boosts", .. string[] rest])
            return TryBoosts(rest);

        if (names.FirstOrDefault(name => Roster.Find(name) is null && !IsWorld(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no character or world '{unknown}'.");
            return 1;
        }

        IEnumerable<Pace> measuring = InParallel(names, game => Pace.Measure(game.Kind, game.World));

        Console.WriteLine(Pace.Heading);
        List<Pace> paces = [];
        (int misses, int rowsMissing) = (0, 0);
        foreach (Pace pace in measuring)
        {
            string[] missed = [.. PaceTargets.MissedBy(pace)];
            Console.WriteLine($"{pace}  {string.Join("; ", missed)}".TrimEnd());
            misses += missed.Length;
            rowsMissing += missed.Length > 0 ? 1 : 0;
            paces.Add(pace);
        }

        Console.WriteLine();
        Console.WriteLine($"{Pace.Name}{"player",-8}{Chapter.Heading}");
        foreach (Pace pace in paces)
        {
            Console.WriteLine($"{pace.Named}{"cards",-8}{pace.Cards}");
            Console.WriteLine($"{pace.Named}{"boosts",-8}{pace.Boosts}");
            Console.WriteLine($"{pace.Named}{"chest",-8}{pace.Chest}");
        }

        Console.WriteLine();
        Console.WriteLine($"{Pace.Name}{BoostTrial.Heading}");
        foreach (Pace pace in paces)
            Console.WriteLine($"{pace.Named}{pace.Boost}");

        Report.Figure("pace_misses", misses);
        Report.Figure("pace_rows_missing", rowsMissing);
        return misses == 0 ? 0 : 1;
    }

    private static int TryBoosts(string[] names)
    {
        Console.WriteLine($"{Pace.Name}{BoostTrial.Heading}");
        IEnumerable<string> rows = InParallel(names, game =>
            $"{game.Kind.Name,-11}{game.World.Name,-8}{BoostTrial.Measure(game.Kind, new GameSetup { Character = game.Kind, Worlds = [game.World] })}");
        foreach (string row in rows)
            Console.WriteLine(row);
        return 0;
    }

    private static bool IsWorld(string name) =>
        World.All.Any(world => world.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>In the order of the roster and the worlds.</summary>
    private static IEnumerable<T> InParallel<T>(string[] names, Func<(CharacterKind Kind, World World), T> measure)
    {
        string[] kinds = [.. names.Where(name => !IsWorld(name))];
        string[] worlds = [.. names.Where(IsWorld)];
        (CharacterKind Kind, World World)[] games =
        [
            .. from kind in Roster.All
               where kinds.Length == 0 || kinds.Contains(kind.Name)
               from world in kind.Worlds
               where worlds.Length == 0 || worlds.Contains(world.Name, StringComparer.OrdinalIgnoreCase)
               select (kind, world),
        ];
        return games.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Min(MostThreads, Environment.ProcessorCount))
            .Select(measure);
    }
}
