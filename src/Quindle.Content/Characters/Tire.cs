/*
 * Defines the tire, the roster's default character, as one shared CharacterKind. Its physics is a
 * ball, while an UprightWheel on the model's root reads that ball's motion and shows it as an
 * upright wheel. The body must therefore already carry its Body component when the callback runs.
 */
using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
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
        // The initializer runs before the outer Add, so the ball collider is on the body before
        // the controller that refers to it.
        return new Character(body.Add(new TireController
        {
            characterMeshCollider = body.Add(new BallCollider { Radius = 0.6f }),
            groundDrag = 0.375f,
            boostDurationMax = 3f,
            boostKickForwardSpeed = 2.2f,
            boostKickSpin = 3f,
            boostSustainForwardSpeed = 1.1f,
            boostSustainSpinTorque = 1f,
            rotatePivot = model.SpinPivot,
            rotatePivotMaxGroundDistance = 0.9f,
            rotatePivotDegreesPerVelocity = 20f,
            gravityScale = 2.19f,
            bounceStrength = 7.23f,
            bounciness = 0.374f,
            initialSpinTorque = 103f,
            wobbleCorrectionStrength = 0.15f,
            spinDrag = 0.114f,
            stopSpeedThreshold = 1.75f,
        }), model);
    })
    {
        Hover = 0.25f,
        MapLength = 728f,
        LinearDamping = 0.059f,
        Worlds = World.ForTire,
    };
}
