using Quindle.Engine.Physics;

namespace Quindle.Game.World;

/// <summary>Switches its body's own gravity off, and pulls it with a multiple of the world's.</summary>
public sealed class GravityScale : Component
{
    public float gravityScale = 1f;

    private Body rb = null!;

    protected override void OnCreate()
    {
        rb = Owner.Require<Body>();
        rb.UsesGravity = false;
    }

    protected override void OnStep() => rb.Push(Physics.Gravity * gravityScale, PushMode.Acceleration);
}
