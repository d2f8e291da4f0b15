namespace Quindle.Engine.Scenes;

/// <summary>Where a scene object is, and its place in the hierarchy.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised by the first change to the world pose since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }
    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. Index it in per-frame code: enumerating an interface allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int SiblingIndex => Siblings.IndexOf(this);

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }
    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }
    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed()._localToWorld;

    /// <summary>Differs from its last reading when the object has moved, turned or been scaled in the world since.</summary>
    public int Version => Refreshed()._version;

    private List<Transform> Siblings => Parent?._children ?? Owner.Scene.RootList;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) ?? false)
            throw new ArgumentException($"{Owner.Path} cannot be its own descendant.", nameof(parent));

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }

        for (int i = 0; i < Owner.Components.Count; i++)
            Owner.Components[i].OnPlaced();
        Owner.RefreshActivity();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    // Searched from the end: the object that moves is nearly always the one just made.
    internal void Detach() => Siblings.RemoveAt(Siblings.LastIndexOf(this));

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        Moved?.Invoke();
        foreach (Transform child in _children)
            child.Invalidate();
    }

    private Transform Refreshed()
    {
        if (!_stale)
            return this;

        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _version++;
        _stale = false;
        return this;
    }
}
