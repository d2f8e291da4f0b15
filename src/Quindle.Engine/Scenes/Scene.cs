namespace Quindle.Engine.Scenes;

/// <summary>The objects of the running game: making, finding, destroying and replacing them.</summary>
public sealed class Scene
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomed = [];
    private List<SceneObject>? _underConstruction;
    private SceneDefinition? _requested;

    internal Scene(GameRuntime runtime, IReadOnlyList<SceneDefinition> definitions) =>
        (Runtime, _definitions) = (runtime, definitions);

    public GameRuntime Runtime { get; }

    /// <summary>The name of the scene loaded last.</summary>
    public string Name { get; private set; } = "";

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];
    internal HookList Steps { get; } = new(Hook.Step);
    internal HookList Frames { get; } = new(Hook.Frame);
    internal HookList AfterFrames { get; } = new(Hook.AfterFrame);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(int buildIndex) => _requested = _definitions[buildIndex];

    /// <summary>Runs <paramref name="build"/> whole, and then the hooks of the objects it made, in hierarchy order.</summary>
    public void Assemble(Action build)
    {
        if (_underConstruction is not null)
        {
            build();
            return;
        }

        List<SceneObject> made = _underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            _underConstruction = null;
        }

        List<SceneObject> tops = made.FindAll(member => member.Parent is not { IsUnderConstruction: true });
        made.ForEach(member => member.IsUnderConstruction = false);
        tops.ForEach(top => top.RunActivityHooks());
    }

    /// <summary>Makes a copy of the template, under a parent or at a place in the world, before any of its hooks run.</summary>
    public SceneObject Spawn(Template template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        SceneObject copy = null!;
        Assemble(() =>
        {
            copy = template();
            if (parent is not null)
                copy.Transform.SetParent(parent, keepWorldPose: false);
            if (position is { } place)
                copy.Transform.Position = place;
            if (rotation is { } turn)
                copy.Transform.Rotation = turn;
        });
        return copy;
    }

    /// <summary>The first one in hierarchy order. This walks the scene: not for every frame.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(member => member.Components.OfType<T>());

    public SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(member => member.Tag == tag);

    public IEnumerable<SceneObject> Objects(bool includeInactive = false) => RootList
        .Where(root => includeInactive || root.Owner.Active)
        .SelectMany(root => root.Owner.Subtree(includeInactive));

    internal void NoteMade(SceneObject made)
    {
        made.IsUnderConstruction = _underConstruction is not null;
        _underConstruction?.Add(made);
    }

    internal void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
            return;
        }

        Steps.Add(component);
        Frames.Add(component);
        AfterFrames.Add(component);
    }

    internal void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out Component? component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.Call(Hook.Start);
            Schedule(component);
        }
    }

    internal void Broadcast(Hook hook)
    {
        foreach (Component component in All<Component>().Where(component => component.IsRunning).ToList())
            component.Call(hook);
    }

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void EndFrame()
    {
        while (_doomed.TryDequeue(out SceneObject? doomed))
            doomed.DestroyNow();

        if (_requested is not { } next)
            return;

        _requested = null;
        DestroyRoots(root => !root.SurvivesSceneLoads);
        Name = next.Name;
        Runtime.Clock.MarkSceneLoaded();
        Assemble(next.Build);
    }

    // Last made, first destroyed: managers outlive the components that unsubscribe from them.
    internal void DestroyRoots(Func<SceneObject, bool> which)
    {
        foreach (SceneObject root in RootList.Select(root => root.Owner).Where(which).Reverse())
            root.DestroyNow();
    }
}
