namespace Quindle.Engine.Animation;

/// <summary>Holds its object level while its parent rolls or tumbles.</summary>
public sealed class Gimbal : Component
{
    /// <summary>Undoes only the roll about the parent's x axis, so that the object still leans and steers with a wheel.</summary>
    public bool FollowsAxle { get; init; }

    protected override void OnAfterFrame()
    {
        Vector3 axle = FollowsAxle && Transform.Parent is { } wheel ? wheel.Right : Vector3.Right;
        Vector3 ahead = Vector3.Cross(axle, Vector3.Up).Normalized;

        // A wheel lying flat has no way up.
        if (ahead != Vector3.Zero)
            Transform.Rotation = Rotations.Look(ahead, Vector3.Cross(ahead, axle));
    }
}
