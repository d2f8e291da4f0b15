namespace Quindle.Engine.Scenes;

/// <summary>A set of layers; the default value is the empty set.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public bool IsEmpty => Bits == 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << (int)layer);

    public LayerMask Without(Layer layer) => new(Bits & ~((LayerMask)layer).Bits);

    public bool Contains(Layer layer) => (Bits & ((LayerMask)layer).Bits) != 0;
}
