using Quindle.Engine.Physics;

namespace Quindle.Game.Launch;

// Keeps the character just above the ground while it is pulled, whatever its shape and its tilt.
public sealed partial class SlingshotLauncher
{
    /// <summary>The world height that the ground ray starts from, and half its length.</summary>
    public float groundRaycastHeight = 20f;

    /// <summary>Metres between the character's lowest point and the ground.</summary>
    public float groundOffset = 0.15f;

    private readonly RayHit[] groundHitBuffer = new RayHit[32];
    private Collider[] characterColliders = [];

    /// <summary>The pitch is in degrees, negative where the ground rises ahead.</summary>
    private (float Height, float Pitch) SampleGround(Vector3 place)
    {
        var down = new Ray(place with { Y = groundRaycastHeight }, Vector3.Down);
        int count = Physics.RaycastAll(down, 2f * groundRaycastHeight, LayerMask.All, groundHitBuffer);
        foreach (RayHit hit in groundHitBuffer.AsSpan(0, count))
        {
            if (hit.Collider.Transform.IsWithin(characterTf))
                continue;

            float slope = hit.Normal.DegreesTo(Vector3.Up);
            return (hit.Point.Y, hit.Normal.Z < 0f ? -slope : slope);
        }

        return (characterRestPosition.Y, 0f);
    }

    // Tries the target rotation on the character to see how far below its root it then reaches.
    private float ComputeRootYForGroundContact(float groundHeight)
    {
        Quaternion rotation = characterTf.Rotation;
        characterTf.Rotation = targetRotation;
        float reachBelowRoot = characterTf.Position.Y - GetWorldColliderBottomY();
        characterTf.Rotation = rotation;
        return groundHeight + groundOffset + reachBelowRoot;
    }

    private float GetWorldColliderBottomY()
    {
        float bottom = float.PositiveInfinity;
        foreach (Collider collider in characterColliders)
        {
            if (collider is { IsRunning: true, IsTrigger: false })
                bottom = MathF.Min(bottom, collider.LowestPoint().Y);
        }

        return float.IsFinite(bottom) ? bottom : characterTf.Position.Y;
    }
}
