/*
 * Runs a table of cases in which a component gets a setting out of its range, and checks both the
 * result and the log. The theory receives a case's name, looks up its row, calls the row's play
 * function on the current test instance and compares what comes back. Then it looks for exactly
 * one log line that starts with the row's warning. The play functions create scene objects without
 * naming a runtime, so the constructor must have started the game before them.
 */
using System.Globalization;
using Quindle.Engine.Graphics;
using Quindle.Game.Launch;
using Quindle.Game.Rewards;
using Quindle.Game.World;

namespace Quindle.Game.Tests;

/// <summary>A value that a scene sets out of its range costs one warning, and the part goes on with its default.</summary>
public sealed class OutOfRangeTests : IDisposable
{
    /// <summary>
    /// The table is static while the game belongs to an instance, so the play functions take the
    /// test as a parameter. Expected values are boxed ints and tuples, which compare by value.
    /// Warning is only the start of the log line.
    /// </summary>
    private static readonly Dictionary<string, (string Warning, Func<OutOfRangeTests, object> Play, object Expected)> Cases =
        new()
        {
            ["a barrier strip without a mesh renderer draws nothing"] =
                ("BarrierRenderer: Barrier", test => test.BarrierWithoutRenderer(), 0),
            ["a crate with a negative maxHealth has 100"] =
                ("PersistentState: Crate", test => test.Crate(maxHealth: -5f), (75f, 100f)),
            ["a rope of one segment has 20"] = ("RopeMesh: Rope", test => test.Rope(segments: 1), (189, true)),
            ["a rope of no segments has 20"] = ("RopeMesh: Rope", test => test.Rope(segments: 0), (189, true)),
            ["a rope of minus four segments has 20"] = ("RopeMesh: Rope", test => test.Rope(segments: -4), (189, true)),
            ["a welcome-back bonus with a negative cap is capped at 500"] =
                ("[WelcomeBackBonus] maxBonusCoins", test => test.BonusAfterLongAbsence(cap: -1), 500),
        };

    private readonly RecordingLogger _log = new();
    private readonly ManualCalendar _calendar = new();
    private readonly GameRuntime _game;

    public OutOfRangeTests() =>
        _game = new GameRuntime(new RuntimeOptions { Logger = _log, Calendar = _calendar });

    /// <summary>
    /// Only names go through xUnit, since strings can be serialised for separate test cases and
    /// delegates cannot.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_value_out_of_range_costs_one_warning_and_the_default_applies(string name)
    {
        (string warning, Func<OutOfRangeTests, object> play, object expected) = Cases[name];

        // Playing comes first because it causes the warning. Single then fails on a missing
        // warning as well as on a repeated one.
        Assert.Equal(expected, play(this));
        Assert.Single(_log.Lines, line => line.StartsWith(warning, StringComparison.Ordinal));
    }

    /// <summary>Returns the vertices drawn, after a second build and a second enabling.</summary>
    private int BarrierWithoutRenderer()
    {
        BarrierRenderer barrier = new SceneObject("Barrier").Add(new BarrierRenderer());
        _game.Tick(Ticking.Frame);
        // The first frame, this rebuild and the second enabling are three occasions to warn about
        // the same missing renderer, yet one line is allowed.
        barrier.RebuildMesh();
        barrier.Enabled = false;
        barrier.Enabled = true;
        _game.Tick(Ticking.Frame);
        return barrier.Owner.Get<MeshRenderer>()?.Mesh?.Vertices.Length ?? 0;
    }

    /// <summary>Returns the health after a blow of 30 and a heal of 5, and after a reset.</summary>
    private (float, float) Crate(float maxHealth)
    {
        PersistentState crate = new SceneObject("Crate").Add(new PersistentState { maxHealth = maxHealth });
        _game.Tick(Ticking.Frame);
        crate.TakeDamage(30f);
        crate.Heal(5f);
        // With the default of 100, the blow and the heal give 100 - 30 + 5 = 75. It is read before
        // ResetState, which brings the health back to 100.
        float hurt = crate.CurrentHealth;
        crate.ResetState();
        return (hurt, crate.CurrentHealth);
    }

    /// <summary>Returns the vertices of a band drawn through three points, and whether all of them are finite.</summary>
    private (int, bool) Rope(int segments)
    {
        RopeMesh rope = new SceneObject("Rope").Add(new RopeMesh
        {
            lengthSegments = segments,
            leftPoint = PointAt(-Vector3.Right),
            middlePoint = PointAt(-Vector3.Forward),
            rightPoint = PointAt(Vector3.Right),
        });
        _game.Play(0.1f);
        Vertex[] vertices = rope.Owner.Require<MeshRenderer>().Mesh!.Vertices.ToArray();
        // A coordinate that is NaN or infinite carries into the squared length, so one test covers
        // all three.
        return (vertices.Length, vertices.All(vertex => float.IsFinite(vertex.Position.LengthSquared())));
    }

    /// <summary>Returns the bonus offered after a hundred hours away.</summary>
    private int BonusAfterLongAbsence(int cap)
    {
        // The leave time must be in the preferences before the manager is added, or there is no
        // absence to find. A hundred hours earn far more than 500, so the result shows the cap
        // that was applied.
        string left = (_calendar.Now - TimeSpan.FromHours(100)).Ticks.ToString(CultureInfo.InvariantCulture);
        _game.Preferences.SetString("WelcomeBack_LastSessionUtc", left);
        var settings = new WelcomeBackBonusSettings { maxBonusCoins = cap };
        WelcomeBackBonusManager bonus = new SceneObject("Bonus").Add(new WelcomeBackBonusManager { settings = settings });
        _game.Tick(Ticking.Frame);
        return bonus.PendingCoinReward;
    }

    private static Transform PointAt(Vector3 position) =>
        new SceneObject("Point") { Transform = { Position = position } }.Transform;
}
