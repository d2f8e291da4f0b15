using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The pogo stick's scene values.</summary>
internal static class Pogo
{
    public static CharacterKind Kind { get; } = new("pogo", PogoModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.9f) });
        return new Character(body.Add(new PogoController
        {
            stopSpeedThreshold = 1.5f,
            gravityScale = 1.4f,
            maxEnergy = 13f,
            bounceUpForce = 13f,
            bounceForwardForce = 0.31f,
            boostEnergyRefill = 1.2f,
            boostBounceMultiplier = 1.2f,
        }), model);
    })
    {
        Hover = 0.35f,
        LinearDamping = 0.013f,
        MapLength = 580f,
        // The shared courses' rises caught it at the same metre for a score of runs, whatever it bought.
        Worlds = World.ForTire,
    };
}
