namespace Quindle.Engine.Scenes;

/// <summary>A named node of the scene: a transform, and the components that give it a job.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an active, empty object in the running game's scene.</summary>
    /// <param name="at">Its place in its parent's space.</param>
    public SceneObject(string name, SceneObject? parent = null, Vector3 at = default)
    {
        Name = name;
        Scene = parent?.Scene ?? GameRuntime.Current.Scene;
        Transform = new Transform(this) { LocalPosition = at };
        Transform.Attach(parent?.Transform);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Scene.NoteMade(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public Layer Layer { get; set; }
    public Scene Scene { get; }
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Owner;
    public IReadOnlyList<Component> Components => _components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>On a root: the object stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is still being built, so that its hooks must wait.</summary>
    internal bool IsUnderConstruction { get; set; }

    /// <summary>Gives a component an object of its own, named after its type.</summary>
    public static T Place<T>(T component, SceneObject? parent = null) where T : Component =>
        new SceneObject(typeof(T).Name, parent).Add(component);

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds the children where their local poses put them, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (SceneObject child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the object cannot work without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first one on this object or below it, depth first. It builds nothing, so a hit in flight may call it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } found)
            return found;

        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if ((includeInactive || children[i].Owner.Active) && children[i].Owner.FindBelow<T>(includeInactive) is { } below)
                return below;
        }

        return null;
    }

    /// <summary>Every one on this object or below it, depth first.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(member => member._components.OfType<T>());

    /// <summary>This object and its descendants, depth first. Its own switch is not looked at.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<Transform>([Transform]);
        while (pending.TryPop(out Transform? next))
        {
            yield return next.Owner;
            for (int i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Children[i].Owner.Active)
                    pending.Push(next.Children[i]);
            }
        }
    }

    /// <summary>Removes the object and its descendants at the end of this frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public override string ToString() => Path;

    internal void RefreshActivity()
    {
        if (SpreadActivity())
            RunActivityHooks();
    }

    internal void RunActivityHooks()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].RefreshActivity();

        // A hook may move a child away and so shift the rest. Starting over is safe: no hook runs twice.
        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count;)
        {
            Transform child = children[i];
            child.Owner.RunActivityHooks();
            i = i < children.Count && children[i] == child ? i + 1 : 0;
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        while (Transform.Children.Count > 0)
            Transform.Children[^1].Owner.DestroyNow();
        for (int i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();
        IsDestroyed = true;
        Transform.Detach();
    }

    // The whole subtree learns of a change before any hook runs, so that a hook never sees half of one.
    private bool SpreadActivity()
    {
        bool active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        if (!active)
            Scene.Runtime.Routines.StopAllOn(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SpreadActivity();
        return true;
    }
}
