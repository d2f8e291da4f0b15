/*
 * Checks the things placed along a course: prizes, onlookers, pads and ramps. Most tests find an
 * object in a Playthrough, throw the character at it from a few metres away, and watch the effect
 * over a set time or until a condition holds. Persistence is tested by sharing a
 * MemoryPreferenceFile between playthroughs, and placement by building each world in turn. The
 * nested Sleepers class hooks into FramePlayed to follow the ragdolls; it gathers faults frame by
 * frame, and its Check must be called at the end to report them.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Content.Worlds;
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.Interface;
using Quindle.Game.World;

namespace Quindle.Content.Tests.Trackside;

public sealed class FurnishingTests
{
    /// <summary>
    /// Taken from the roster, so a character added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Characters => [.. Roster.All.Select(kind => kind.Name)];

    [Theory]
    [InlineData("Coin", true, false)]
    [InlineData("GreatCrystal", false, true)]
    public void A_prize_sparkles_is_paid_and_only_a_great_one_stays_gone_after_a_restart(string name, bool returns, bool gems)
    {
        var save = new MemoryPreferenceFile();
        Vector3 place;
        using (var first = new Playthrough(save: save))
        {
            SceneObject prize = first.Named(name);
            place = prize.Transform.Position;
            first.Throw(place - Vector3.Forward * 3f, Vector3.Forward * 20f);
            first.PlayUntil(() => !prize.Active);
            Assert.Contains(first.Runtime.Scene.All<PickupPopup>(), popup => popup.amountText!.Text == "+10");
            Assert.Contains(first.Runtime.Scene.All<ParticleEmitter>(), sparkles => sparkles.Owner.Name == "Sparkles" && sparkles.Count > 0);

            // Ends the run before the diamonds are checked. Both kinds of prize are still gone
            // after Continue; only the restart below tells them apart.
            first.Character.Land();
            Assert.Equal(gems ? 10 : 0, first.Wallet.totalSecondaryDiamonds);
            first.Continue();
            Assert.False(prize.Active);
        }

        using var second = new Playthrough(save: save);
        Assert.Equal(returns, second.Runtime.Scene.All<Collectable>().Any(prize => prize.Transform.Position == place));
    }

    // The key is made of the prize's place in the hierarchy: if that changes, every saved game gets its great prizes back.
    [Fact]
    public void A_great_prize_taken_in_an_earlier_version_stays_taken()
    {
        // The key is spelled out and not computed from the hierarchy, because a computed one would
        // follow a move of the prize and hide the loss of saved state.
        var save = new MemoryPreferenceFile { ["PersistentState_Game_Meadow/3_Prizes/8_GreatCrystal"] = """{"used":true}""" };
        using var play = new Playthrough(save: save);

        Assert.False(play.Find<PersistentState>().Owner.Active);
    }

    [Fact]
    public void Every_world_has_prizes_great_and_small_onlookers_ramps_and_one_finish()
    {
        foreach (World world in Roster.Default.Worlds)
        {
            using var play = new Playthrough(new GameSetup { Worlds = [world] });
            Scene scene = play.Runtime.Scene;
            Assert.Equal(
                (true, true, true, true, 1, 1),
                (scene.All<Collectable>().Any(prize => !prize.persistent), scene.All<Collectable>().Any(prize => prize.persistent),
                    scene.All<HitHuman>().Any(), scene.All<UVScroll>().Any(),
                    scene.All<MapEndTrigger>().Count(), scene.All<FinishCheckeredGrid>().Count()));
        }
    }

    [Fact]
    public void No_prize_or_onlooker_stands_on_a_ramp_or_a_pad()
    {
        foreach (World world in Roster.Default.Worlds)
        {
            using var play = new Playthrough(new GameSetup { Worlds = [world] });
            // Compares each booster with every prize and onlooker by the length of Flat. Offenders
            // become text with path and distance, so that a failure says what to move.
            Assert.Empty(
                from booster in play.Named("Boosters").Transform.Children
                from thing in play.Named("Prizes").Transform.Children.Concat(play.Named("Onlookers").Transform.Children)
                where (thing.Position - booster.Position).Flat.Length() < 6f
                select $"{thing.Owner.Path} at {thing.Position.Z} m");
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_pedestrian_falls_to_every_character_stays_in_one_piece_and_goes(string character)
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find(character)! });
        HitHuman person = play.Find<HitHuman>();
        IReadOnlyList<Limb> limbs = person.characterPuppet!.Limbs;

        // At 15 m/s the 3 m take about 0.2 seconds, well within the limit of one second for the
        // figure to go limp.
        play.Throw(person.Transform.Position + new Vector3(0f, 1.4f, -3f), Vector3.Forward * 15f);
        play.PlayUntil(() => person.characterPuppet.IsLimp, limit: 1f);
        // While it has just been hit, the figure hangs below the camera's transform; 5.5 seconds
        // later it must have been let go again and lie near the ground.
        Assert.Same(play.Runtime.Graphics.MainCamera!.Transform, person.Transform.Parent);
        Assert.False(person.Owner.Require<Animator>().Enabled);

        play.Play(5.5f);
        Vector3 trunk = limbs[0].Joint.Position;
        Assert.Null(person.Transform.Parent);
        Assert.InRange(trunk.Y - Roster.Find(character)!.Worlds[0].Course.HeightAt(trunk.X, trunk.Z), 0f, 1f);
        // No joint may be further than 0.85 m from the trunk, which shows that the limbs have not
        // come apart.
        Assert.All(limbs, limb => Assert.InRange(Vector3.Distance(limb.Joint.Position, trunk), 0f, 0.85f));

        // The figure is still checked at 5.5 seconds and must be gone by 6.5, so changing its
        // lifetime means changing both waits.
        play.Play(1f);
        Assert.False(person.Owner.Active);
    }

    [Fact]
    public void A_fallen_onlooker_is_held_still_only_once_it_lies_still_on_the_ground()
    {
        using var play = new Playthrough();
        play.SetLevels(17);
        // Created before the launch, because it records trunk positions at once and watches only
        // the frames played after that.
        var sleepers = new Sleepers(play);

        play.Launch();
        play.PlayToResults();
        play.Continue();

        sleepers.Check();
    }

    // The camera leaves its frozen view at the results for the menu's, and then the launch view: the figure is still there.
    [Fact]
    public void An_onlooker_knocked_down_as_the_run_ends_lies_still_in_the_menu_and_in_the_launch_view()
    {
        using var play = new Playthrough();
        HitHuman person = play.Find<HitHuman>();
        var sleepers = new Sleepers(play);

        play.Throw(person.Transform.Position + new Vector3(0f, 1.4f, -3f), Vector3.Forward * 15f);
        play.PlayUntil(() => person.characterPuppet!.IsLimp, limit: 1f);
        // Ends the run while the figure is still falling, so that it has to come to rest during
        // the change to the menu and the pull for the next launch.
        play.Character.Land();
        play.Continue();
        play.Pull();
        play.PlayUntil(() => person.characterPuppet!.IsAsleep, limit: 3f);
        Assert.True(person.Owner.Active);

        sleepers.Check();
    }

    [Fact]
    public void A_pad_throws_the_tire_once_and_its_punch_is_a_spring_that_keeps_its_width()
    {
        using var play = new Playthrough();
        Transform pad = play.Named("Pad").Transform;
        var scales = new List<Vector3>();
        float fastestRise = 0f;
        play.Throw(pad.Position + Vector3.Up * 2f, Vector3.Down * 4f);
        // Samples each frame, since the peaks of the rise and of the punch are brief and would be
        // missed by looking only at the end.
        play.FramePlayed += () =>
        {
            scales.Add(pad.Scale);
            fastestRise = MathF.Max(fastestRise, play.Character.Owner.Require<Body>().Velocity.Y);
        };

        play.Play(1.4f);

        Assert.InRange(fastestRise, 2f, 10f);
        Assert.InRange(scales.Max(scale => scale.Y), 1.5f, 2f);
        // The pad stretches to at least 1.5 times its height, while its width may vary by less
        // than a tenth and its height never reaches 0. By 1.4 seconds the spring has settled back
        // to 1.
        Assert.All(scales, scale => Assert.True(scale is { X: > 0.9f and < 1.1f, Y: > 0f }));
        Assert.Equal(1f, pad.Scale.Y, 0.001f);
    }

    [Fact]
    public void A_ramp_lights_up_while_the_tire_is_on_it_and_lifts_it_clear()
    {
        using var play = new Playthrough();
        SceneObject ramp = play.Named("Ramp");
        MeshRenderer arrows = ramp.FindBelow<UVScroll>()!.Owner.Require<MeshRenderer>();

        // The start is given in the ramp's own space, 5 m before its origin, and the speed runs
        // along its forward direction, so the approach fits however the ramp is turned.
        play.Throw(ramp.Transform.ToWorld(new Vector3(0f, 0.6f, -5f)), ramp.Transform.Forward * 15f);
        play.PlayUntil(() => play.Character.Transform.Position.Z > ramp.Transform.Position.Z, limit: 1f);

        Vector3 underside = play.Character.Owner.FindBelow<BallCollider>()!.LowestPoint();
        // Compares heights in the ramp's space. This works as long as the arrows hang directly
        // below the ramp, since their local position is measured from their parent.
        Assert.True(ramp.Transform.ToLocal(underside).Y > arrows.Transform.LocalPosition.Y);
        Assert.NotNull(arrows.ColorOverride);
        play.Play(0.5f);
        Assert.Null(arrows.ColorOverride);
    }

    /// <summary>
    /// Watches every figure in every frame. A sleeping one no longer moves, so one put to sleep in the air or on the way
    /// would hang there.
    /// </summary>
    private sealed class Sleepers
    {
        private readonly Playthrough _play;
        /// <summary>
        /// The ground of the first world in the default setup, so this watcher suits only
        /// playthroughs in that world.
        /// </summary>
        private readonly Course _course = new GameSetup().Worlds[0].Course;
        /// <summary>
        /// Holds each figure's trunk position from the frame before. The keys are fixed at
        /// construction, so figures that become active later are not followed.
        /// </summary>
        private readonly Dictionary<Ragdoll, Vector3> _trunks;
        /// <summary>
        /// Figures already seen asleep; Add returns true only the first time, which limits the
        /// speed check to the frame in which a figure falls asleep.
        /// </summary>
        private readonly HashSet<Ragdoll> _asleep = [];
        /// <summary>
        /// Faults are collected here and not asserted in the frame handler, so that one failure
        /// lists them all.
        /// </summary>
        private readonly List<string> _faults = [];

        public Sleepers(Playthrough play)
        {
            _play = play;
            _trunks = play.Runtime.Scene.All<Ragdoll>().ToDictionary(figure => figure, Trunk);
            play.FramePlayed += Watch;
        }

        public void Check()
        {
            // Without a single sleeper the list of faults would be empty too, and the test would
            // pass without having checked anything.
            Assert.NotEmpty(_asleep);
            Assert.True(_faults.Count == 0, string.Join("\n", _faults.Distinct()));
        }

        private void Watch()
        {
            foreach ((Ragdoll figure, Vector3 trunk) in _trunks.Where(pair => pair.Key.Owner.Active && pair.Key.IsAsleep))
            {
                // Distance since the last frame over its length: 0.01 m in a sixtieth of a second
                // is 0.6 m/s and already too fast for falling asleep.
                float speed = Vector3.Distance(Trunk(figure), trunk) / _play.FrameLength;
                if (_asleep.Add(figure) && speed > 0.5f)
                    _faults.Add($"{figure.Owner.Path} fell asleep at {speed} m/s in {_play.State}");
                if (Lift(figure) is > 0.1f and float lift)
                    _faults.Add($"{figure.Owner.Path} sleeps {lift} m above the ground at {Trunk(figure)} in {_play.State}");
            }

            // Must follow the checks, which need the old positions, and includes figures still
            // awake so that their speed is known when they fall asleep. Only values of existing
            // keys change, which current .NET allows during enumeration.
            foreach (Ragdoll figure in _trunks.Keys)
                _trunks[figure] = Trunk(figure);
        }

        private static Vector3 Trunk(Ragdoll figure) => figure.Limbs[0].Joint.Position;

        // Far from the camera the terrain may not be there to cast at; the course's ground still is.
        private float Lift(Ragdoll figure) => figure.Limbs.Min(limb =>
        {
            Vector3 lowest = limb.Joint.Owner.Require<CapsuleCollider>().LowestPoint();
            float ground = _course.HeightAt(lowest.X, lowest.Z);
            // The ray starts 1 m above the limb's lowest point, so that a limb sunk a little into
            // the ground still finds the surface. The higher of the hit and the course height is
            // used, which covers a figure lying on something raised.
            if (_play.Runtime.Physics.Raycast(new Ray(lowest + Vector3.Up, Vector3.Down), 10f, Layer.Ground, out RayHit hit))
                ground = MathF.Max(ground, hit.Point.Y);
            return lowest.Y - ground;
        });
    }
}
