namespace Quindle.Engine.Graphics;

/// <summary>A component that is drawn while it is running.</summary>
public abstract class Renderer : Component
{
    public bool CastsShadows { get; set; } = true;

    /// <summary>It is not drawn when the camera is farther from its bounds than this, in metres.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public abstract Bounds WorldBounds { get; }

    /// <summary>Its place in <see cref="GraphicsWorld.Renderers"/>.</summary>
    internal int Index { get; set; }

    protected override void OnEnabled() => Runtime.Graphics.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Remove(this);
}
