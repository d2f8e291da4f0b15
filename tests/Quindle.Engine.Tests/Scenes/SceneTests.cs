/*
 * Checks the life of scene objects: when their hooks run, what a scene load keeps, how errors and
 * managers behave, and how transforms follow a parent. Start turns build actions into scenes and
 * the runtime builds the first one at once; later hooks come with Tick. Probes write their owner's
 * name and hook into the shared _calls list, so the order across objects can be compared as plain
 * text. xUnit makes a new instance for each test, so that list starts empty.
 */
namespace Quindle.Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_wait_for_the_whole_scene_and_then_run_in_hierarchy_order()
    {
        SceneObject? hidden = null;
        using var game = Start(() =>
        {
            // The child is made before its parent, so the parent-first order expected below can't
            // come from the order of creation.
            SceneObject child = Probed("child");
            Probed("parent").With(child);
            hidden = Probed("hidden");
            // Hiding it while the scene is still being built keeps all its hooks back, which is
            // why its name is absent from the first list.
            hidden.Active = false;
            _calls.Add("built");
        });

        game.Tick(Clock.Step);
        Assert.Equal(
            "built, parent create, child create, parent start, child start, parent step, child step, parent frame, child frame",
            string.Join(", ", _calls));

        _calls.Clear();
        // Showing the object runs its create hook at once, without waiting for a tick; its start
        // hook has not run yet.
        hidden!.Active = true;
        Assert.Equal(["hidden create"], _calls);
    }

    [Fact]
    public void A_child_that_leaves_in_its_hook_costs_its_sibling_none()
    {
        // "first" leaves the parent while the parent's children are being visited. A walk by index
        // over the live list would then skip "next".
        using var game = Start(
            () => new SceneObject("parent").With(new SceneObject("first").Add(new Runaway()).Owner, Probed("next")));

        Assert.Equal(["next create"], _calls);
    }

    [Fact]
    public void A_load_replaces_everything_but_survivors_after_the_frame()
    {
        // The tuple builds both objects in one expression and marks the second, "kept", as the
        // survivor.
        using var game = Start(() => (Probed("gone"), Probed("kept")).Item2.SurvivesSceneLoads = true, () => Probed("new"));

        game.Scene.Load(1);
        // Load only asks for the change; the old scene stays until the tick below finishes.
        Assert.DoesNotContain("gone destroy", _calls);
        game.Tick(0f);

        Assert.Equal(["kept", "new"], game.Scene.Objects().Select(member => member.Name));
        Assert.Contains("gone destroy", _calls);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var log = new RecordingLogger();
        using var game = new GameRuntime(new RuntimeOptions { Logger = log, SurviveErrors = true });
        new SceneObject("wheel", new SceneObject("cart")).Add(new Faulty());
        Probed("next");

        game.Tick(0f);

        Assert.Equal(["cart/wheel: loose"], log.Lines);
        Assert.Contains("next frame", _calls);
    }

    [Fact]
    public void A_manager_exists_once_and_goes_with_its_game()
    {
        using (var game = new GameRuntime())
        {
            Lone first = new SceneObject("first").Add(new Lone());
            Lone second = new SceneObject("second").Add(new Lone());
            game.Tick(0f);
            Assert.Same(first, Lone.Instance);
            // The second manager is gone after one tick, and the first remains the instance.
            Assert.True(second.IsDestroyed);
        }

        using var next = new GameRuntime();
        Assert.Null(Lone.Instance);
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows_its_parent()
    {
        using var game = new GameRuntime();
        var parent = new SceneObject("parent") { Transform = { Rotation = Rotations.Euler(0f, 90f, 0f), LocalScale = new(2f) } };
        var child = new SceneObject("child") { Transform = { Position = new(4f, 0f, 0f) } };

        child.Transform.SetParent(parent.Transform);
        // The turn of 90 degrees maps the parent's forward onto world right, and its scale is 2,
        // so world (4, 0, 0) becomes local (0, 0, 4 / 2). Once the turn is undone, the same local
        // place gives world (0, 0, 2 * 2).
        Assert.True(Vector3.Distance(new(0f, 0f, 2f), child.Transform.LocalPosition) < 1e-4f);

        parent.Transform.Rotation = Quaternion.Identity;
        Assert.True(Vector3.Distance(new(0f, 0f, 4f), child.Transform.Position) < 1e-4f);
    }

    /// <summary>
    /// The scenes keep the order of the arguments, so Load(1) means the second action.
    /// </summary>
    private static GameRuntime Start(params Action[] scenes) =>
        new(new RuntimeOptions { Scenes = [.. scenes.Select(build => new SceneDefinition("Test", build))] });

    private SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(_calls)).Owner;

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Owner.Name} create");
        protected override void OnStart() => calls.Add($"{Owner.Name} start");
        protected override void OnStep() => calls.Add($"{Owner.Name} step");
        protected override void OnFrame() => calls.Add($"{Owner.Name} frame");
        protected override void OnDestroyed() => calls.Add($"{Owner.Name} destroy");
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("loose");
    }

    private sealed class Runaway : Component
    {
        /// <summary>
        /// Detaching inside the hook changes the hierarchy while the runtime is still going through
        /// it.
        /// </summary>
        protected override void OnCreate() => Transform.SetParent(null);
    }

    private sealed class Lone : Manager<Lone>;
}
