using Quindle.Engine.Interface;

namespace Quindle.Content.Screens;

/// <summary>Fades the group on its object away for as long as something holds.</summary>
internal sealed class FadedWhile(Func<bool> condition) : Component
{
    private const float FadeSeconds = 0.15f;

    private OpacityGroup Group => field ??= Owner.Require<OpacityGroup>();
    private float Goal => condition() ? 0f : 1f;

    protected override void OnEnabled() => Group.Opacity = Goal;

    protected override void OnFrame() => Group.Opacity = Scalar.MoveTowards(Group.Opacity, Goal, Clock.RealDelta / FadeSeconds);
}
