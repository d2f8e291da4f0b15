using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The cannonball's scene values.</summary>
internal static class Cannonball
{
    public static CharacterKind Kind { get; } = new("cannonball", CannonballModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f });
        return new Character(body.Add(new CannonballController
        {
            stopSpeedThreshold = 2.5f,
            stoppedDurationToEnd = 0.5f,
            gravityScale = 0.35f,
            baseElasticity = 1f,
            // A small kick, so that the launch rather than the ricochets sets how far it goes: every launch card tells.
            ricochetForwardKick = 0.9f,
            minRicochetUp = 2.7f,
            maxRicochets = 12,
            groundDrag = 0.8f,
            boostImpulse = 5f,
        }), model);
    })
    {
        Hover = 0.3f,
        MapLength = 400f,
        // The shared courses' rises caught it at the same metre for runs on end, whatever it bought.
        Worlds = World.ForTire,
    };
}
