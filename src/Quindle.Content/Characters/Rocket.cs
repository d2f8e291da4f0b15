using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The rocket's scene values.</summary>
internal static class Rocket
{
    public static CharacterKind Kind { get; } = new("rocket", RocketModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.14f) });
        return new Character(body.Add(new RocketController
        {
            thrustEffect = model.ThrustEffect,
            afterburnerEffect = model.BoostEffect,
            stopSpeedThreshold = 1.5f,
            glideDrag = 0.031f,
            maxFuel = 3.2f,
            thrustForce = 65f,
            liftForce = 70f,
            gravityWhileThrusting = 0.5f,
            gravityAfterFuel = 1.7f,
            groundDrag = 1.7f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        MapLength = 420f,
    };
}
