/*
 * Checks the lookups that walk the scene tree by transform, against one small tree that the
 * constructor builds anew for each test. Car holds Axle, which holds FrontWheel_L, and Boot, which
 * holds Spare. Marks are named components that show which object a search stopped at and in what
 * order a collector went. Boot is switched off, so the tests can tell searches that heed activity
 * from those that do not.
 */
using Quindle.Game.Utilities;

namespace Quindle.Game.Tests.Utilities;

public sealed class HierarchyTests : IDisposable
{
    private readonly GameRuntime _game = new();
    private readonly Transform _car, _axle, _wheel, _spare;

    public HierarchyTests()
    {
        _car = Node("Car", null, "car");
        _axle = Node("Axle", _car);
        _wheel = Node("FrontWheel_L", _axle, "wheel", "hub");
        Transform boot = Node("Boot", _car);
        _spare = Node("Spare", boot, "spare");
        // Only Boot's own flag is off. Spare keeps its own flag on but is inactive in the scene,
        // and the activity checks rest on that difference.
        boot.Owner.Active = false;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_search_upward_finds_the_nearest_and_nothing_from_a_destroyed_object()
    {
        Assert.Equal("wheel", _wheel.findParent<Mark>()?.Name);
        Assert.Equal("car", _wheel.findParent<Mark>(includeSelf: false)?.Name);
        Assert.Null(_car.findParent<Mark>(includeSelf: false));
        Assert.Equal((true, false, true), (_wheel.isParent(_car), _car.isParent(_car), _car.isParent(_car, includeSelf: true)));

        // The wheel goes down with its parent, so even its own mark is no longer found after the
        // tick.
        _axle.Owner.Destroy();
        _game.Tick(Ticking.Frame);
        Assert.Null(_wheel.findParent<Mark>());
    }

    [Fact]
    public void The_searches_downward_heed_depth_name_and_activity()
    {
        Assert.Null(_axle.find<Mark>(childrenDepth: 0));
        Assert.Equal("wheel", _axle.find<Mark>(childrenDepth: 1)?.Name);
        // Spare is its own starting point and carries a mark, yet it yields nothing because Boot
        // above it is off. The search by name on the next line finds it all the same.
        Assert.Null(_spare.find<Mark>());
        Assert.Equal("spare", _car.find<Mark>("Spare")?.Name);
        Assert.Equal("wheel", TransformUtils.findByContains<Mark>(_car, "wHEEL", 5)?.Name);
        // Depth counts from the scene's roots: Car is 0, Boot 1 and Spare 2, so a limit of 1 stops
        // short of Spare.
        Assert.Equal("spare", TransformUtils.findInScene<Mark>(2, name: "Spare")?.Name);
        Assert.Null(TransformUtils.findInScene<Mark>(1, name: "Spare"));
    }

    [Fact]
    public void The_collectors_go_depth_first_and_differ_in_what_they_take_from_each_object()
    {
        List<Mark> named = [], inScene = [];
        List<Transform> leaves = [];
        TransformUtils.findAllByName(_car, named, "FrontWheel_L");
        TransformUtils.findAllInScene(inScene, depth: 2);
        TransformUtils.findLeafChildren(_car, leaves);

        // The plain collector skips all under Boot, while the self-active one looks only at each
        // object's own flag and so takes Spare but not Boot.
        Assert.Equal("car wheel hub", Names(_car.findAll<Mark>()));
        Assert.Equal("car", Names(_car.findAll<Mark>(childrenDepth: -1)));
        Assert.Equal("car wheel hub spare", Names(_car.findAllSelfActive<Mark>()));
        // This collector leaves out the starting object, so "car" is missing, and it does reach
        // into the inactive Boot.
        Assert.Equal("wheel hub spare", Names(_car.findInterfacesInChildren<Mark>()));
        // The search by name takes one mark from the wheel, not both, so "hub" is absent.
        Assert.Equal(("wheel", "car"), (Names(named), Names(inScene)));
        Assert.Equal([_wheel, _spare], leaves);
        Assert.Empty(_spare.Parent!.getActiveChildren());
    }

    private static string Names(IEnumerable<Mark> marks) => string.Join(' ', marks.Select(mark => mark.Name));

    private static Transform Node(string name, Transform? parent, params string[] marks)
    {
        var node = new SceneObject(name, parent?.Owner);
        foreach (string mark in marks)
            node.Add(new Mark(mark));
        return node.Transform;
    }

    private sealed class Mark(string name) : Component
    {
        public string Name => name;
    }
}
