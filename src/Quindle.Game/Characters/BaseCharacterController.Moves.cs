namespace Quindle.Game.Characters;

// Small moves that several characters are made of.
public abstract partial class BaseCharacterController
{
    /// <summary>m²/s². Slower than this, a velocity is too unsteady to give a direction.</summary>
    private const float LeastSquaredSpeedForDirection = 0.1f;

    /// <summary>Whether a window of game time is still open; an end time of 0 stands for none.</summary>
    protected bool IsOpenUntil(float endTime) => endTime > 0f && Clock.Time < endTime;

    /// <summary>The way it is going, or <paramref name="whenStill"/>.</summary>
    protected static Vector3 DirectionOf(Vector3 velocity, Vector3 whenStill) =>
        velocity.LengthSquared() > LeastSquaredSpeedForDirection ? velocity.Normalized : whenStill;

    /// <summary>The way it is going over the ground, or along the course when it is all but still.</summary>
    protected static Vector3 HeadingOf(Vector3 velocity) => DirectionOf(velocity, Vector3.Forward).Flat.Normalized;

    /// <param name="rate">The share of the way that is left, per second.</param>
    protected void TurnTowards(Quaternion target, float rate) =>
        rb.TurnTo(Rotations.Slerp(rb.Rotation, target, rate * Clock.Step));

    /// <summary>Each showing has its own end, so a second boost does not prolong the first one's effect.</summary>
    protected void ShowBoostEffectFor(float seconds)
    {
        if (boostEffect is null)
            return;

        boostEffect.Active = true;
        After(seconds, HideBoost);
    }

    protected void HideBoost() => boostEffect?.Active = false;
}
