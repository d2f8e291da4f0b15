using Quindle.Content.Characters.Art;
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
            gravityScale = 0.46f,
            baseElasticity = 1f,
            ricochetForwardKick = 2.7f,
            minRicochetUp = 2.7f,
            maxRicochets = 8,
            groundDrag = 1.1f,
            boostImpulse = 5f,
        }), model);
    })
    {
        Hover = 0.3f,
        MapLength = 400f,
    };
}
