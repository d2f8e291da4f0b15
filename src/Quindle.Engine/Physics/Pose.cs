namespace Quindle.Engine.Physics;

/// <summary>A position and a rotation.</summary>
internal record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Between(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Rotations.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>Where this ends up if it is fixed to something that moves between two poses.</summary>
    public readonly Pose Carried(Pose from, Pose to)
    {
        Quaternion turn = Quaternion.Normalize(to.Rotation * from.Rotation.Inverted);
        return new Pose(to.Position + turn.Rotate(Position - from.Position), Quaternion.Normalize(turn * Rotation));
    }
}
