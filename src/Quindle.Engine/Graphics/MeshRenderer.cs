namespace Quindle.Engine.Graphics;

/// <summary>Draws one mesh at its object's pose. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary><see cref="Material.Standard"/> when unset.</summary>
    public Material? Material { get; set; }

    /// <summary>Takes the place of the material's colour, for this renderer alone.</summary>
    public Color? ColorOverride { get; set; }

    public Vector2 TextureOffset { get; set; }

    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
