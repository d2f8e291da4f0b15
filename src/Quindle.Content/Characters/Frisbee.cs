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
            forwardDrag = 0.0065f,
            groundDrag = 0.85f,
            spinDecayRate = 1.3f,
            gravityScale = 0.067f,
            maxLiftForce = 0.72f,
            boostForwardImpulse = 1f,
            boostSpinRestore = 1f,
        }), model);
    })
    {
        Underside = 0.2f,
        Hover = 0.5f,
        MapLength = 700f,
    };
}
