namespace Quindle.Engine.Physics;

/// <summary>What a push or a twist is measured in. The first two act over the next step, the last two at once.</summary>
public enum PushMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
