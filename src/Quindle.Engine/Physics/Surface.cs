namespace Quindle.Engine.Physics;

/// <summary>How a collider bounces and grips.</summary>
public sealed class Surface
{
    /// <summary>The share of the closing speed that a bounce gives back.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;
    public Combine BounceCombine { get; set; }
    public Combine FrictionCombine { get; set; }

    /// <summary>One that grips no harder than this on any ground.</summary>
    public static Surface Slick(float friction) => new() { Friction = friction, FrictionCombine = Combine.Minimum };

    internal float BouncinessAgainst(Surface other) => Mix(Bounciness, BounceCombine, other.Bounciness, other.BounceCombine);

    internal float FrictionAgainst(Surface other) => Mix(Friction, FrictionCombine, other.Friction, other.FrictionCombine);

    private static float Mix(float a, Combine ruleOfA, float b, Combine ruleOfB) => (ruleOfA > ruleOfB ? ruleOfA : ruleOfB) switch
    {
        Combine.Minimum => MathF.Min(a, b),
        Combine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2f,
    };
}
