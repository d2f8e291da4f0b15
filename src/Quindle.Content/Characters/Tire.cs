using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The tire's scene values.</summary>
internal static class Tire
{
    public static CharacterKind Kind { get; } = new("tire", TireModel.Build, (body, model) =>
    {
        // A cylinder would be thrown off its line by every landing on one rim.
        model.Root.Add(new UprightWheel(body.Require<Body>()));
        return new Character(body.Add(new TireController
        {
            characterMeshCollider = body.Add(new BallCollider { Radius = 0.6f }),
            groundDrag = 0.29f,
            boostDurationMax = 3f,
            boostKickForwardSpeed = 8f,
            boostKickSpin = 3f,
            boostSustainForwardSpeed = 6f,
            boostSustainSpinTorque = 1f,
            rotatePivot = model.SpinPivot,
            rotatePivotMaxGroundDistance = 0.9f,
            rotatePivotDegreesPerVelocity = 20f,
            gravityScale = 2.1f,
            bounceStrength = 8.8f,
            bounciness = 0.82f,
            initialSpinTorque = 49f,
            wobbleCorrectionStrength = 0.15f,
            stopSpeedThreshold = 1.2f,
        }), model);
    })
    {
        Hover = 0.25f,
        LinearDamping = 0.059f,
    };
}
