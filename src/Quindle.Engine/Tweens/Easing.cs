namespace Quindle.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases swing out by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>Exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t - ElasticPeriod / 4f) * MathF.Tau / ElasticPeriod) + 1f,
        _ => t,
    };
}
