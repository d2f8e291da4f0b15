namespace Quindle.Engine.Interface;

/// <summary>Fades its object's element and everything below it.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set => field = Scalar.Clamp01(value); } = 1f;
}
