namespace Quindle.Engine.Animation;

/// <summary>Turns its object and bobs it about the pose it started in. It rests while the camera is far away.</summary>
public sealed class Spinner : Component
{
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _degrees;
    private float _bobCycle;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    public float DegreesPerSecond { get; init; } = 120f;

    /// <summary>Metres to either side of the rest position.</summary>
    public float BobHeight { get; init; }

    public float BobSeconds { get; init; } = 2f;

    /// <summary>Metres from the camera.</summary>
    public float Range { get; init; } = 200f;

    protected override void OnStart() => (_restPosition, _restRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnFrame()
    {
        if (!Runtime.Graphics.IsNearCamera(Transform.Position, Range))
            return;

        _degrees = (_degrees + DegreesPerSecond * Clock.Delta) % 360f;
        _bobCycle = (_bobCycle + Clock.Delta / BobSeconds) % 1f;
        Transform.LocalRotation = _restRotation * Rotations.About(Axis, _degrees);
        Transform.LocalPosition = _restPosition + Vector3.Up * (BobHeight * MathF.Sin(_bobCycle * MathF.Tau));
    }
}
