/*
 * Moves, turns and scales one scene transform through calls written in a row. The entry call
 * stores the target on an instance shared across the game and returns it. A setter for one axis
 * reads the target's current value, changes that part and writes it back at once, so later calls
 * in a chain build on earlier ones.
 */
namespace Quindle.Game.Utilities;

// The chained setter: TransformUtils.set(flag).y(2f).rotY(90f). There is one target, so finish a chain before the next.
public sealed partial class TransformUtils
{
    public Transform? transform;

    public static TransformUtils instance => PerGame<TransformUtils>.Value ??= new TransformUtils();

    /// <summary>
    /// Throws while no target is stored, so a setter called on a fresh instance fails loudly
    /// instead of doing nothing.
    /// </summary>
    private Transform Target => transform ?? throw new InvalidOperationException($"A chain begins with {nameof(set)}.");

    public static TransformUtils set(Transform transform)
    {
        instance.transform = transform;
        return instance;
    }

    public TransformUtils x(float value) => Place(Target.Position with { X = value });

    public TransformUtils y(float value) => Place(Target.Position with { Y = value });

    public TransformUtils z(float value) => Place(Target.Position with { Z = value });

    public TransformUtils localX(float value) => PlaceLocally(Target.LocalPosition with { X = value });

    public TransformUtils localY(float value) => PlaceLocally(Target.LocalPosition with { Y = value });

    public TransformUtils localZ(float value) => PlaceLocally(Target.LocalPosition with { Z = value });

    public TransformUtils add(Vector3 value) => Place(Target.Position + value);

    public TransformUtils addX(float value) => add(Vector3.Right * value);

    public TransformUtils addY(float value) => add(Vector3.Up * value);

    public TransformUtils addZ(float value) => add(Vector3.Forward * value);

    /// <summary>
    /// Adds along the parent's axis, since just one local coordinate changes and the object's own
    /// rotation plays no part. From local x 3, a value of 2 gives 5.
    /// </summary>
    public TransformUtils addLocalX(float value) => localX(Target.LocalPosition.X + value);

    public TransformUtils addLocalY(float value) => localY(Target.LocalPosition.Y + value);

    public TransformUtils addLocalZ(float value) => localZ(Target.LocalPosition.Z + value);

    public TransformUtils localScaleX(float value) => Resize(Target.LocalScale with { X = value });

    public TransformUtils localScaleY(float value) => Resize(Target.LocalScale with { Y = value });

    public TransformUtils localScaleZ(float value) => Resize(Target.LocalScale with { Z = value });

    public TransformUtils scale(float value) => Resize(new Vector3(value));

    /// <summary>
    /// Splits the world rotation into Euler angles and replaces Y, so the value is an absolute
    /// angle in degrees and not a further turn.
    /// </summary>
    public TransformUtils rotY(float value)
    {
        Target.Rotation = Rotations.Euler(Target.Rotation.EulerDegrees with { Y = value });
        return this;
    }

    private TransformUtils Place(Vector3 position)
    {
        Target.Position = position;
        return this;
    }

    private TransformUtils PlaceLocally(Vector3 position)
    {
        Target.LocalPosition = position;
        return this;
    }

    private TransformUtils Resize(Vector3 localScale)
    {
        Target.LocalScale = localScale;
        return this;
    }
}
