namespace Quindle.Game.Cameras;

/// <summary>Where the camera stands and which way it looks.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Metres above its focus that the camera aims.</summary>
    private const float AimHeight = 0.5f;

    public static CameraPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static CameraPose LookingAt(Vector3 focus, Vector3 from) =>
        new(from, Rotations.Look(focus + Vector3.Up * AimHeight - from));

    public static CameraPose Beside(Vector3 focus, Vector3 offset) => LookingAt(focus, focus + offset);
}
