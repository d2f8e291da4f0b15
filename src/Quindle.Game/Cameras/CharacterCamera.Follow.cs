/*
 * Moves the camera towards a point offset from the target while turning it to face the target.
 * Follow blends X and Z by one factor, and Y can instead be damped towards a height that clears
 * the ground found by GetGroundY. The damping keeps its speed in groundHeightVelocity between
 * frames, and StopFollowing clears it so that the next flight starts without it.
 */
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

        // 0.1 for a frame of 0.02 s at speed 5; the clamp keeps a long frame from overshooting the
        // goal.
        float catchUp = Scalar.Clamp01(Clock.Delta * followSpeed);
        Vector3 goal = target.Position + movingOffset;
        Vector3 next = Vector3.Lerp(Transform.Position, goal, catchUp);
        if (maintainHeightAboveGroundAfterLaunch)
        {
            // With the target at 1 and the ground under the goal at 4, goal.Y is 4 but lowest is
            // 7, so 7 wins.
            float lowest = GetGroundY(goal.X, goal.Z) + MathF.Max(followHeightAboveGround, LeastHeightAboveGround);
            float height = MathF.Max(goal.Y, lowest);
            next.Y = Scalar.SmoothDamp(
                Transform.Position.Y, height, ref groundHeightVelocity, followGroundHeightSmoothTime, Clock.Delta);
        }
        else
        {
            groundHeightVelocity = 0f;
        }

        Quaternion aim = CameraPose.LookingAt(target.Position, next).Rotation;
        Transform.SetPose(next, Rotations.Slerp(Transform.Rotation, aim, catchUp));
    }

    private float GetGroundY(float x, float z)
    {
        // Searches from 25 down to -25 by default; on a miss the target's own height stands in for
        // the ground.
        var down = new Ray(new Vector3(x, groundRaycastHeight, z), Vector3.Down);
        LayerMask layers = maintainHeightGroundLayers.IsEmpty ? Layer.Ground : maintainHeightGroundLayers;
        bool found = Physics.Raycast(down, 2f * groundRaycastHeight, layers, out RayHit hit);
        return found ? hit.Point.Y : (target ?? Transform).Position.Y;
    }
}
