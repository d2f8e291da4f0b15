/*
 * Launches the characters of Roster.All at three levels with three pulls, with and without a
 * boost, 18 runs to a character in one shared playthrough. A handler on FramePlayed checks the
 * height on every frame, while the loop checks the pay of each run. Nothing empties the wallet in
 * between, so each pass notes its own starting total.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;

namespace Quindle.Content.Tests.Characters;

public sealed class RosterTests
{
    public static TheoryData<string> Names => [.. Roster.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_launch_ends_above_the_ground_and_is_paid_once(string name)
    {
        var setup = new GameSetup { Character = Roster.Find(name)! };
        using var play = new Playthrough(setup) { FrameLength = Clock.LongestFrame };
        play.FramePlayed += () =>
        {
            Vector3 at = play.Character.Transform.Position;
            // Looked up on each frame, since the current world may change once a finished run is
            // continued.
            Course course = setup.Worlds[play.Game.CurrentWorldIndex].Course;
            Assert.True(float.IsFinite(at.Length()) && at.Y > course.HeightAt(at.X, at.Z), $"It is at {at}.");
        };

        foreach ((int level, (float depth, float sideways), bool boost) in
            from level in (int[])[1, 12, 27]
            from pull in ((float, float)[])[(1f, 0f), (1f, -1f), (0f, 1f)]
            from boost in (bool[])[false, true]
            select (level, pull, boost))
        {
            play.SetLevels(level);
            play.Game.boosterLevel = level;
            double before = play.Wallet.totalCoins.ToDouble();
            play.Launch(depth, sideways);
            play.Play(0.8f);
            if (boost)
                play.Game.TriggerBoost();

            Assert.InRange(play.PlayToResults(), 0f, 90f);
            double paid = before + play.Wallet.lastRunEarnedCoins.ToDouble();
            // The sum is fixed when the results appear but compared only after the character has
            // stopped, so a second payment during that last stretch would fail the test.
            play.PlayUntil(() => !play.Character.IsUnderWay, limit: 90f);
            Assert.Equal(paid, play.Wallet.totalCoins.ToDouble(), 0.5);
            play.Continue();
        }
    }
}
