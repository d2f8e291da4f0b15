using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The meteor's scene values.</summary>
internal static class Meteor
{
    public static CharacterKind Kind { get; } = new("meteor", MeteorModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.7f });
        return new Character(body.Add(new MeteorController
        {
            stopSpeedThreshold = 1.5f,
            crashRetention = 0.8f,
            gravityScale = 2f,
            shockwaveUpForce = 3f,
            shockwaveForwardForce = 4.4f,
            impactSpeedBonus = 0.225f,
            // Mostly forward: a boost keeps only 30 % of the speed, and one that gave back less than it took would cut a
            // fast run short.
            boostUpForce = 3f,
            boostForwardForce = 8f,
        }), model);
    })
    {
        Underside = 0.7f,
        Hover = 0.45f,
        // Late runs gain a few metres a level on the last rises of the Meadow and the Canyon, from 385 m on: a finish
        // further on leaves them plateaued there.
        MapLength = 415f,
    };
}
