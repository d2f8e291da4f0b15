using Quindle.Engine.Physics;

namespace Quindle.Content.Trackside;

/// <summary>Stands its object on the ground wherever its parent goes, as soon as the ground there has been streamed in.</summary>
internal sealed class Planted : Component
{
    /// <summary>Metres: above all the ground of any course.</summary>
    private const float Overhead = 150f;

    private int? _parentVersion;

    public Action? OnPlanted { get; init; }

    protected override void OnAfterFrame()
    {
        var down = new Ray(Transform.Position with { Y = Overhead }, Vector3.Down);
        if (Transform.Parent?.Version == _parentVersion || !Physics.Raycast(down, 2f * Overhead, Layer.Ground, out RayHit hit))
            return;

        _parentVersion = Transform.Parent?.Version;
        Transform.Position = hit.Point;
        OnPlanted?.Invoke();
    }
}
