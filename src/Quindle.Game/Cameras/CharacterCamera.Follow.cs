using Quindle.Engine.Physics;

namespace Quindle.Game.Cameras;

// Follows the character in flight, and keeps clear of the ground.
public sealed partial class CharacterCamera
{
    /// <summary>Metres.</summary>
    private const float LeastHeightAboveGround = 0.1f;

    public Vector3 movingOffset = new(0f, 3f, -8f);
    public float followSpeed = 5f;
    public bool maintainHeightAboveGroundAfterLaunch = true;
    public float followHeightAboveGround = 3f;
    public float followGroundHeightSmoothTime = 0.22f;
    public float groundRaycastHeight = 25f;

    /// <summary>Empty means the ground.</summary>
    public LayerMask maintainHeightGroundLayers;

    private float groundHeightVelocity;

    private void StopFollowing() => (isFollowing, groundHeightVelocity) = (false, 0f);

    private void Follow()
    {
        if (target is null)
            return;

        float catchUp = Scalar.Clamp01(Clock.Delta * followSpeed);
        Vector3 goal = target.Position + movingOffset;
        Vector3 next = Vector3.Lerp(Transform.Position, goal, catchUp);
        if (maintainHeightAboveGroundAfterLaunch)
        {
            float lowest = (GetGroundY(goal) ?? target.Position.Y) + MathF.Max(followHeightAboveGround, LeastHeightAboveGround);
            next.Y = Scalar.SmoothDamp(
                Transform.Position.Y, MathF.Max(goal.Y, lowest), ref groundHeightVelocity, followGroundHeightSmoothTime, Clock.Delta);
        }
        else
        {
            groundHeightVelocity = 0f;
        }

        Transform.SetPose(next, Rotations.Slerp(Transform.Rotation, CameraPose.LookingAt(target.Position, next).Rotation, catchUp));
    }

    private float? GetGroundY(Vector3 place)
    {
        var down = new Ray(place with { Y = groundRaycastHeight }, Vector3.Down);
        LayerMask layers = maintainHeightGroundLayers.IsEmpty ? Layer.Ground : maintainHeightGroundLayers;
        return Runtime.Physics.Raycast(down, 2f * groundRaycastHeight, layers, out RayHit hit) ? hit.Point.Y : null;
    }
}
