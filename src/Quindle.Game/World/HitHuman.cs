using Quindle.Engine.Animation;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Game.World;

/// <summary>A pedestrian. Hit by the player it goes limp, tumbles along ahead of the camera, drops and is gone.</summary>
public sealed class HitHuman : Component
{
    private const float ShoveMetres = 2f;
    private const float CarriedSeconds = 1.7f;
    private const float ShownSeconds = 6f;

    public Ragdoll? characterPuppet;

    /// <summary>What the hit gives the figure, in m/s on top of the camera's own motion.</summary>
    public Vector3 tumbleVelocity;

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 tumbleSpin;

    private Transform? mainCam;
    private Collider? myCol;
    private bool alreadyHit;

    public void PerformHit()
    {
        if (alreadyHit)
            return;

        alreadyHit = true;
        Owner.FindBelow<Animator>()?.Enabled = false;
        characterPuppet?.GoLimp(tumbleVelocity, tumbleSpin);
        Transform.SetParent(mainCam);
        Transform.Position += Vector3.Forward * ShoveMetres;
        myCol?.Enabled = false;
        After(ShownSeconds, DisableMe);
        After(CarriedSeconds, UnParent);
    }

    public void UnParent() => Transform.SetParent(null);

    public void DisableMe() => Owner.Active = false;

    protected override void OnStart() => (mainCam, myCol) = (Runtime.Graphics.MainCamera?.Transform, Owner.Get<Collider>());

    protected override void OnContactStart(in Contact contact) => TouchedBy(contact.Other);

    protected override void OnTriggerEntered(Collider other) => TouchedBy(other);

    // A character may keep its collider on a child of the tagged object.
    private void TouchedBy(Collider other)
    {
        if (other.Owner.Tag == BaseCharacterController.PlayerTag || other.Body?.Owner.Tag == BaseCharacterController.PlayerTag)
            PerformHit();
    }
}
