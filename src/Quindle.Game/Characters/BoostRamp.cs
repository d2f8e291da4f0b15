using Quindle.Engine.Physics;
using Quindle.Game.Utilities;
using Quindle.Game.World;

namespace Quindle.Game.Characters;

/// <summary>A trigger zone that speeds up a tire passing through it, and lights its arrows meanwhile.</summary>
public sealed class BoostRamp : Component
{
    public const string ScrollingArrowsChildName = "scrollingArrows";

    /// <summary>m/s² along the ramp while a tire is inside.</summary>
    public float forceMultiplier = 5f;

    /// <summary>m/s added, both up and forward, on entry.</summary>
    public float linearVelocityAddition = 5f;

    public UVScroll? UVScroll;
    public Color activeColor = new(1f, 0.85f, 0.35f);
    public float activeScrollSpeedMultiplier = 3f;

    private int _occupantCount;

    public void SetBoostVisualsActive(bool active) => UVScroll?.SetBoostActive(active, activeColor, activeScrollSpeedMultiplier);

    protected override void OnCreate() => UVScroll ??=
        Transform.Children.FirstOrDefault(child => child.Owner.Name == ScrollingArrowsChildName)?.Owner.Get<UVScroll>()
        ?? Owner.FindBelow<UVScroll>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Transform.findParent<TireController>() is not { } tire)
            return;

        tire.handleEnteredBoostRamp(this);
        if (_occupantCount++ == 0)
            SetBoostVisualsActive(true);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Transform.findParent<TireController>() is not { } tire)
            return;

        tire.handleExitedBoostRamp(this);
        _occupantCount = Math.Max(0, _occupantCount - 1);
        if (_occupantCount == 0)
            SetBoostVisualsActive(false);
    }
}
