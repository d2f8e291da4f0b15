using Quindle.Content.Models;
using Quindle.Engine.Graphics;

namespace Quindle.Content.Worlds.Dressing;

/// <summary>A model that stands about the landscape, and how its copies vary.</summary>
internal sealed record Prop(IReadOnlyList<(Material Material, Mesh Mesh)> Pieces)
{
    public Prop(Shape shape) : this(shape.Pieces) { }

    /// <summary>Factors on the size of scattered copies.</summary>
    public (float Min, float Max) Size { get; init; } = (0.8f, 1.25f);

    /// <summary>Each scattered copy takes one.</summary>
    public Color[] Tints { get; init; } = [Color.White, new(0.93f, 0.97f, 0.93f), new(1f, 0.96f, 0.9f)];

    /// <summary>Metres that it needs around it at its usual size.</summary>
    public float Radius { get; init; }

    public float DrawDistance { get; init; } = float.PositiveInfinity;
    public bool CastsShadows { get; init; } = true;

    /// <summary>At its usual size, however it is turned.</summary>
    public Bounds Bounds { get; } = Pieces.Select(piece => piece.Mesh.Bounds).Aggregate((all, next) => all.Including(next));
}
