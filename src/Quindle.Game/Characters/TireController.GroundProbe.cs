using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;

namespace Quindle.Game.Characters;

// The ray that tells the tire whether it is near the ground.
public sealed partial class TireController
{
    /// <summary>Metres.</summary>
    private const float GroundProbeLength = 50f;

    /// <summary>Metres below the pivot within which the ground counts as near.</summary>
    public float rotatePivotMaxGroundDistance = 0.35f;

    /// <summary>Empty means the ground.</summary>
    public LayerMask rotatePivotGroundLayers;

    /// <summary>Draws that distance as a line, for whoever tunes it.</summary>
    public bool debugRotatePivotGroundDistance;

    private LineRenderer? _probeLine;

    /// <summary>
    /// Returns whether the ground is near. It is cast afresh in every step: an answer kept for a frame
    /// would make the flight depend on how many steps a frame holds.
    /// </summary>
    private bool RefreshGroundProbe() =>
        TryGetGroundDistance(GetGroundProbeOrigin(), out float distance) && distance <= rotatePivotMaxGroundDistance;

    private Vector3 GetGroundProbeOrigin() => (rotatePivot ?? cachedTransform).Position;

    private bool TryGetGroundDistance(Vector3 origin, out float distance)
    {
        LayerMask layers = rotatePivotGroundLayers.IsEmpty ? Layer.Ground : rotatePivotGroundLayers;
        bool found = Physics.Raycast(new Ray(origin, Vector3.Down), GroundProbeLength, layers, out RayHit hit)
            && !IsSelfOrChild(hit.Collider.Transform);
        distance = found ? hit.Distance : float.MaxValue;
        return found;
    }

    private bool IsSelfOrChild(Transform t) => t.IsWithin(cachedTransform);

    private void ShowGroundProbe(Transform pivot, bool shown)
    {
        _probeLine?.Enabled = shown;
        if (!shown)
            return;

        _probeLine ??= new SceneObject("Ground probe").Add(new LineRenderer { Color = new Color(0f, 1f, 1f) });
        _probeLine.SetPoints(pivot.Position, pivot.Position + Vector3.Down * rotatePivotMaxGroundDistance);
    }
}
