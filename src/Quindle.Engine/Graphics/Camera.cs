namespace Quindle.Engine.Graphics;

/// <summary>A view along its object's +z axis. Screen points are pixels with y upward.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;
    public LayerMask VisibleLayers { get; set; } = LayerMask.All.Without(Layer.Preview);

    /// <summary>When set, the camera draws into this texture, on a clear background, and not on the screen.</summary>
    public Texture? Target { get; init; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and height of the picture, one metre in front of the camera.</summary>
    public Vector2 HalfSpan => new Vector2(PixelSize.X / PixelSize.Y, 1f) * MathF.Tan(FieldOfView * Scalar.RadiansPerDegree / 2f);

    /// <summary>x and y run from 0 to 1 over the picture; z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Transform.Rotation.Inverted.Rotate(point - Transform.Position);
        return new Vector3((local.AsVector2() / (HalfSpan * local.Z) + Vector2.One) / 2f, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    /// <summary>The point shown at that pixel, <paramref name="depth"/> metres along the view axis.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => Transform.Position
        + Transform.Rotation.Rotate(new Vector3((pixel / PixelSize * 2f - Vector2.One) * HalfSpan, 1f) * depth);

    public Ray RayThrough(Vector2 pixel) => new(Transform.Position, (ScreenToWorld(pixel, 1f) - Transform.Position).Normalized);

    protected override void OnEnabled() => Runtime.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Cameras.Remove(this);
}
