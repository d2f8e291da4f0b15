namespace Quindle.Engine.Physics;

/// <summary>How two surfaces settle on one value. Where they disagree, the later rule wins.</summary>
public enum Combine
{
    Average,
    Minimum,
    Maximum,
}
