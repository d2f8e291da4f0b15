using Quindle.Content.Characters.Art;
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
            rollDriveForce = 15f,
            stopSpeedThreshold = 2.5f,
            stoppedDurationToEnd = 0.6f,
            firstContactKick = 1.3f,
            rollingAngularDrag = 0.011f,
            gravityScale = 0.96f,
            groundFriction = 0.17f,
            boostImpulse = 6.5f,
        }), model);
    })
    {
        Underside = 0.85f,
        Hover = 0.35f,
        MenuView = new Vector3(4.9f, 1.45f, 8.4f),
        FlightView = new Vector3(0f, 3.8f, -7.2f),
        MapLength = 415f,
    };
}
