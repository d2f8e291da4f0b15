using System.Runtime.CompilerServices;
using Quindle.Desktop.Rendering.Gpu;

namespace Quindle.Desktop.Rendering;

/// <summary>What copies must share to be drawn together. Materials count by identity, which is quick.</summary>
internal readonly record struct BatchKey(Geometry Geometry, Material Material, bool Shadowed = false, bool Mirrored = false)
{
    public bool Equals(BatchKey other) =>
        Geometry == other.Geometry
        && ReferenceEquals(Material, other.Material)
        && (Shadowed, Mirrored) == (other.Shadowed, other.Mirrored);

    public override int GetHashCode() => Geometry.GetHashCode() ^ RuntimeHelpers.GetHashCode(Material);
}
