/*
 * Defines the rocket as one shared CharacterKind, listed in Roster, whose callback links a
 * RocketController to the flames of its model.
 */
using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The rocket's scene values.</summary>
internal static class Rocket
{
    public static CharacterKind Kind { get; } = new("rocket", RocketModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.098f) });
        // The controller gets the model's own flame objects, both built switched off, so the model
        // must exist first. The boost effect serves as the afterburner.
        return new Character(body.Add(new RocketController
        {
            thrustEffect = model.ThrustEffect,
            afterburnerEffect = model.BoostEffect,
            stopSpeedThreshold = 1.5f,
            glideDrag = 0.008f,
            maxFuel = 3f,
            thrustForce = 64f,
            liftForce = 110f,
            gravityWhileThrusting = 1.43f,
            gravityAfterFuel = 1.54f,
            groundDrag = 0.3f,
            afterburnerThrustMult = 1.4f,
            afterburnerFuelMult = 1f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        MapLength = 480f,
    };
}
