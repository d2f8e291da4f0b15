namespace Quindle.Engine.Interface;

/// <summary>Fades, or takes out of use, its object's element and everything below it.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>When off, the controls in the group do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, pointers pass through the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
