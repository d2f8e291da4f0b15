using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The boulder's scene values.</summary>
internal static class Boulder
{
    public static CharacterKind Kind { get; } = new("boulder", BoulderModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.85f, Surface = { Bounciness = 1f } });
        return new Character(body.Add(new BoulderController
        {
            rollDriveForce = 35f,
            stopSpeedThreshold = 2.5f,
            stoppedDurationToEnd = 0.6f,
            // It lands with a thud that costs it speed, so that the distance grows faster than the launch and the
            // last launch cards before the finish still tell.
            firstContactKick = -1.8f,
            rollingAngularDrag = 0.011f,
            gravityScale = 0.96f,
            groundFriction = 0.17f,
            boostImpulse = 4f,
        }), model);
    })
    {
        Underside = 0.85f,
        Hover = 0.35f,
        MenuView = new Vector3(4.9f, 1.45f, 8.4f),
        FlightView = new Vector3(0f, 3.8f, -8f),
        MapLength = 418f,
        // The shared courses' rises held it at the same metre for dozens of runs, whatever it bought.
        Worlds = World.ForTire,
    };
}
