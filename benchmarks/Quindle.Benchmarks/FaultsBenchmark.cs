/*
 * Runs up to three trials against the game and prints their tallies as figures. Each trial hands
 * its cases and an attempt to Failures, which runs them in parallel and counts one failure for
 * each case that throws. The attempts add to shared tallies through interlocked counters and
 * concurrent collections, and the trials read those only once Failures has returned, when no
 * attempt is still running. Run adds up the failures of the trials it ran for the exit code.
 */
using System.Collections.Concurrent;
using Quindle.Content.Characters;
using Quindle.Testing.Faults;

namespace Quindle.Benchmarks;

/// <summary>Tries to break the game, and counts the failures. "kills", "input" or "keys" runs that trial alone.</summary>
internal static class FaultsBenchmark
{
    private const int Saves = 40;
    private const int KillsPerSave = 5;
    private const int GamesPerCharacter = 10;
    private const int RandomFrames = 1_000_000;

    public static int Run(string[] args)
    {
        (string Name, Func<int> Run)[] trials = [("keys", SpoilKeys), ("input", PlayAtRandom), ("kills", Kill)];
        // The trials run in the order of the array, whatever the order of the arguments. Sign
        // turns the sum into an exit code, so 37 failures give 1 and none gives 0.
        return Math.Sign(trials.Where(trial => args.Length == 0 || args.Contains(trial.Name)).Sum(trial => trial.Run()));
    }

    private static int Kill()
    {
        ConcurrentBag<Assassin> saves = [];
        int kills = 0;
        int failures = Failures("kill_failures", Enumerable.Range(0, Saves), seed =>
        {
            using var assassin = new Assassin(seed);
            // The count goes up only after KillOnce returns, so a kill that throws is not counted.
            for (int i = 0; i < KillsPerSave; i++, Interlocked.Increment(ref kills))
                assassin.KillOnce();
            // Reached only if all the kills went through, so the sums below leave out a save that
            // failed. They read the tallies after the save is disposed.
            saves.Add(assassin);
        });
        Report.Figure("kills", kills);
        Report.Figure("kill_purchases", saves.Sum(save => save.PurchasesMade));
        Report.Figure("kill_saves_that_earned", saves.Count(save => save.LivesThatEarned > 0));
        Report.Figure("kill_lives_that_earned", saves.Sum(save => save.LivesThatEarned));
        Report.Figure("kill_lives_that_bought", saves.Sum(save => save.LivesThatBought));
        Report.Figure("kill_chapters_finished", saves.Sum(save => save.ChaptersFinished));
        return failures;
    }

    private static int PlayAtRandom()
    {
        // The seed modulo the roster deals the characters out in turn, so each gets
        // GamesPerCharacter games.
        int games = Roster.All.Count * GamesPerCharacter;
        (int frames, int waysBack, int bonuses) = (0, 0, 0);
        ConcurrentDictionary<GameState, bool> seen = [], left = [];
        int failures = Failures("input_failures", Enumerable.Range(0, games), seed =>
        {
            using var monkey = new Monkey(Roster.All[seed % Roster.All.Count], seed);
            // The division rounds down, and the extra frame makes up for it: 60 games would play
            // 16,667 frames each, 1,000,020 together.
            monkey.Play(RandomFrames / games + 1);
            Interlocked.Add(ref frames, monkey.Frames);
            Interlocked.Add(ref waysBack, monkey.WaysBackFound);
            Interlocked.Add(ref bonuses, monkey.BonusesOffered);
            foreach (GameState state in monkey.StatesSeen)
                seen[state] = true;
            foreach (GameState state in monkey.StatesLeft)
                left[state] = true;
        });
        Report.Figure("input_characters", Roster.All.Count);
        Report.Figure("input_frames", frames);
        Report.Figure("input_returns_to_menu", waysBack);
        Report.Figure("input_welcome_back_bonuses", bonuses);
        Report.Names("input_states_seen", seen.Keys);
        Report.Names("input_states_left_for_the_menu", left.Keys);
        return failures;
    }

    private static int SpoilKeys()
    {
        (string Key, object Spoil)[] cases = [.. Vandal.SoundSave.Keys.SelectMany(Vandal.SpoilsOf, (key, spoil) => (key, spoil))];
        int failures = Failures("key_failures", cases, spoilt => Vandal.Survive(spoilt.Key, spoilt.Spoil));
        Report.Figure("keys", Vandal.SoundSave.Count);
        Report.Figure("key_cases", cases.Length);
        return failures;
    }

    /// <summary>
    /// Catching inside the loop keeps one failure from ending the rest, since an exception that
    /// escaped would stop Parallel.ForEach.
    /// </summary>
    private static int Failures<T>(string figure, IEnumerable<T> cases, Action<T> attempt)
    {
        int failures = 0;
        // Half of one processor rounds to 0, which ParallelOptions refuses, hence the floor of 1.
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, each =>
        {
            try
            {
                attempt(each);
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{each}: {error}");
            }
        });
        Report.Figure(figure, failures);
        return failures;
    }
}
