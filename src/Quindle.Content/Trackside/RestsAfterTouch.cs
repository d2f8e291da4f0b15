using Quindle.Engine.Physics;

namespace Quindle.Content.Trackside;

/// <summary>Switches a trigger off for some seconds after each touch.</summary>
internal sealed class RestsAfterTouch(Collider trigger, float seconds) : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        trigger.Enabled = false;
        After(seconds, () => trigger.Enabled = true);
    }
}
