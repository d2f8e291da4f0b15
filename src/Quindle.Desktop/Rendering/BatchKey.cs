using System.Runtime.CompilerServices;

namespace Quindle.Desktop.Rendering;

/// <summary>What copies must share to be drawn together. Materials count by identity, which is quick.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Material Material, bool Shadowed, bool Mirrored)
{
    public bool Equals(BatchKey other) =>
        Mesh == other.Mesh && ReferenceEquals(Material, other.Material) && Shadowed == other.Shadowed && Mirrored == other.Mirrored;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Mesh) ^ RuntimeHelpers.GetHashCode(Material);
}
