namespace Quindle.Game.World;

/// <summary>Keeps its object's +z pointing away from the main camera.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>A further turn, in Euler degrees.</summary>
    public Vector3 offset;

    protected override void OnAfterFrame()
    {
        if (Runtime.Graphics.MainCamera is { } camera)
            Transform.Rotation = Rotations.Look(Transform.Position - camera.Transform.Position) * Rotations.Euler(offset);
    }
}
