/*
 * Checks characters as they are seen. One test dresses a model on a bare stand in each tier and
 * look and compares the vertices showing; the others play real runs and follow a single named
 * part, the rider on the tire or the glider's kite, through rolling, landing and restarting.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Engine.Graphics;
using Quindle.Game.Characters;

namespace Quindle.Content.Tests.Characters;

public sealed class CharacterModelTests
{
    private const int TriangleBudget = 4000;

    public static TheoryData<string> Names => [.. Roster.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_tier_adds_trim_and_every_look_is_different(string name)
    {
        using var runtime = new GameRuntime(new RuntimeOptions());
        CharacterModel model = Roster.Find(name)!.Model(new SceneObject("Stand"));

        // Sets look and tier, ticks once, then reads the meshes that are showing. Each combination
        // asked for is also held to between 500 and 4000 triangles.
        Vertex[] Showing(int tier, int look)
        {
            model.Wear(look).Tiers.SetCurrentIndex(tier);
            runtime.Tick(Ticking.Frame);
            Assert.InRange(MeshesOn(model.Root).Sum(mesh => mesh.Indices.Length / 3), 500, TriangleBudget);
            return [.. MeshesOn(model.Root).SelectMany(mesh => mesh.Vertices.ToArray())];
        }

        int[] detail = [.. Enumerable.Range(0, 5).Select(tier => Showing(tier, look: 0).Length)];
        Vertex[][] looks = [.. Enumerable.Range(0, Look.All.Count).Select(look => Showing(tier: 4, look))];

        // Holds only if each tier has more vertices than the one before: 10, 20, 20 would become
        // 10, 20 and fail.
        Assert.Equal(detail.Distinct().Order(), detail);
        Assert.All(Look.All.Zip(looks), worn => Assert.Contains(worn.Second, vertex => vertex.Color == (Rgba)worn.First.Main));
        // A normal worked out from a triangle without area would be NaN.
        Assert.DoesNotContain(looks.SelectMany(look => look), vertex => float.IsNaN(vertex.Normal.X));
        // A look of −1 must give the same vertices as look 0.
        Assert.Equal(looks[0], Showing(tier: 4, look: -1));
    }

    [Fact]
    public void The_tires_rider_stays_on_top_while_it_rolls()
    {
        using var play = new Playthrough();
        Transform rider = Part(play, "Quin").Transform;
        (float lowestRider, float lowestTire) = (1f, 1f);
        play.Launch();

        // Watched on each frame, since the pose at the end would say nothing of a tilt on the way.
        play.FramePlayed += () =>
        {
            lowestRider = MathF.Min(lowestRider, rider.Up.Y);
            lowestTire = MathF.Min(lowestTire, play.Character.Transform.Up.Y);
        };
        play.Play(3f);

        // Up.Y is 1 upright and −1 upside down. Without proof that the tire turned over, a steady
        // rider would mean nothing.
        Assert.True(lowestTire < -0.9f);
        Assert.True(lowestRider > 0.9f);
    }

    [Fact]
    public void The_gliders_kite_folds_at_touchdown_and_is_back_for_the_next_run()
    {
        using var play = new Playthrough(new GameSetup { Character = Roster.Find("glider")! });
        SceneObject kite = Part(play, "Kite");
        play.Launch();

        play.PlayUntil(() => !kite.Active, Playthrough.LongestRun);
        Assert.Equal(GliderSurferController.Phase.Surfing, play.Find<GliderSurferController>().CurrentPhase);

        play.Game.RestartGame();
        play.Play(0.5f);
        // The scale counts too: a kite switched on again but still shrunk would not do.
        Assert.Equal((true, Vector3.One), (kite.Active, kite.Transform.LocalScale));
    }

    private static SceneObject Part(Playthrough play, string name) =>
        play.Character.Owner.Subtree().First(part => part.Name == name);

    /// <summary>
    /// Renderers that aren't running are left out, so hidden tiers don't add to the counts.
    /// </summary>
    private static IEnumerable<Mesh> MeshesOn(SceneObject root) =>
        root.AllBelow<MeshRenderer>().Where(renderer => renderer.IsRunning).Select(renderer => renderer.Mesh!);
}
