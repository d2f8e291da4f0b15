/*
 * Defines the frisbee as one shared CharacterKind: the name that Roster.Find matches, the model
 * builder, and a callback that fits a body with a flat cylinder and a FrisbeeController.
 */
using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The frisbee's scene values.</summary>
internal static class Frisbee
{
    public static CharacterKind Kind { get; } = new("frisbee", FrisbeeModel.Build, (body, model) =>
    {
        body.Add(new CylinderCollider { Radius = 1f, Height = 0.4f, Surface = Surface.Slick(0.067f) });
        return new Character(body.Add(new FrisbeeController
        {
            maxWobbleTorque = 0.8f,
            stopSpeedThreshold = 1.5f,
            forwardDrag = 0.006f,
            groundDrag = 0.56f,
            spinDecayRate = 1.52f,
            gravityScale = 0.081f,
            maxLiftForce = 0.75f,
            boostForwardImpulse = 1f,
            boostSpinRestore = 1f,
        }), model);
    })
    {
        // Half the collider's height, 0.4 / 2 = 0.2, so a change to one calls for a change to the
        // other.
        Underside = 0.2f,
        Hover = 0.5f,
        MapLength = 495f,
    };
}
