/*
 * Checks where the flags for the best and the last run stand, when a record is celebrated, and how
 * the best distance survives a restart. LandAt ends a run at a chosen distance, and FlagManager is
 * then read for the flag's place and the visible members. Restarts are played by giving two
 * Playthrough objects the same MemoryPreferenceFile; the first is disposed before the second
 * starts, so only the saved preferences connect them.
 */
using Quindle.Content.Characters;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Game.World;

namespace Quindle.Content.Tests.Trackside;

public sealed class FlagTests
{
    /// <summary>
    /// With 100 m already stored, 120 is a new best and is celebrated, while 100 only equals it and
    /// counts as an ordinary run, as 60 does. A landing at 2 m parks the best flag at -900 and
    /// shows no flag for the last run, though the stored best stays 100.
    /// </summary>
    [Theory]
    [InlineData(120f, 120f, true, false)]
    [InlineData(100f, 100f, false, true)]
    [InlineData(60f, 100f, false, true)]
    [InlineData(2f, -900f, false, false)]
    public void After_a_run_of_100_metres_the_next_one_moves_the_right_flag(float z, float bestZ, bool celebrated, bool lastShown)
    {
        using var play = new Playthrough();
        FlagManager flags = play.Find<FlagManager>();
        Assert.DoesNotContain(flags.firstTimeObjectsToHide, member => member.Active);
        play.LandAt(100f);
        play.Play(4f);
        play.Continue();

        play.LandAt(z);

        Assert.Equal(bestZ, flags.Transform.Position.Z);
        Assert.Equal(MathF.Max(z, 100f), play.Runtime.Preferences.GetFloat(FlagManager.PREFS_FURTHEST_Z));
        Assert.Equal((celebrated, celebrated), (flags.NewScoreSpriteVisual!.Active, flags.newHighScoreParticle!.IsPlaying));
        // The place counts only while the flag is active, so a hidden flag that happens to stand
        // at z is not taken for a shown one.
        Assert.Equal(lastShown, flags.currentFlag!.Owner.Active && flags.currentFlag.Position.Z == z);
        Assert.All(flags.firstTimeObjectsToHide, member => Assert.True(member.Active));
    }

    [Fact]
    public void The_very_first_record_is_celebrated_in_view()
    {
        using var play = new Playthrough();
        play.Launch();
        play.PlayToResults();
        play.Play(1f);

        Assert.True(play.Sees(play.Find<FlagManager>().newHighScoreParticle!.WorldBounds.Center));
    }

    [Fact]
    public void After_a_restart_a_distant_strip_hugs_the_ground_once_that_is_streamed_in()
    {
        var save = new MemoryPreferenceFile();
        using (var first = new Playthrough(save: save))
            first.LandAt(700f);

        using var play = new Playthrough(save: save);
        play.Throw(new Vector3(0f, 100f, 600f), Vector3.Zero);
        play.Play(0.1f);

        BarrierRenderer barrier = play.Find<BarrierRenderer>();
        Mesh strip = barrier.Owner.Require<MeshRenderer>().Mesh!;
        // 33 columns of two vertices make 66; the 32 gaps between them take two triangles each,
        // hence 64 times three indices.
        Assert.Equal((66, 64 * 3), (strip.Vertices.Length, strip.Indices.Length));
        // Vertices come in pairs, foot first and top second, so chunks of two are the columns. The
        // foot is compared in world space with the course's height at the same spot.
        Assert.All(strip.Vertices.ToArray().Chunk(2), column =>
        {
            Vector3 foot = barrier.Transform.ToWorld(column[0].Position);
            Assert.InRange(foot.Z, 700f, 703f);
            Assert.Equal(Roster.Default.Worlds[0].Course.HeightAt(foot.X, foot.Z), foot.Y, 0.01f);
            Assert.Equal(barrier.height, column[1].Position.Y - column[0].Position.Y, 0.01f);
        });
    }

    [Fact]
    public void A_finish_sets_no_flag_the_new_map_parks_it_and_a_restart_stands_it_at_the_stored_best_of_0()
    {
        var save = new MemoryPreferenceFile();
        using (var first = new Playthrough(save: save))
        {
            first.LandAt(100f);
            first.Continue();
            first.Throw(first.Named("Finish").Transform.Position + new Vector3(0f, 3f, -2f), Vector3.Forward * 30f);
            first.PlayToResults();
            Assert.Equal((100f, false), (first.Find<FlagManager>().Transform.Position.Z, FlagManager.IgnoreNextResults));
            first.Continue();
            first.PlayUntil(() => first.State == GameState.Menu);
            // Back in the menu the flag is parked at -900. The restart below finds it at 0 instead
            // of 100, which is why a landing at only 20 m then moves it.
            Assert.Equal(-900f, first.Find<FlagManager>().Transform.Position.Z);
        }

        using var play = new Playthrough(save: save);
        Assert.Equal(0f, play.Find<FlagManager>().Transform.Position.Z);

        play.LandAt(20f);
        Assert.Equal(20f, play.Find<FlagManager>().Transform.Position.Z);
    }
}
