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
            impactSpeedBonus = 0.23f,
            boostUpForce = 6.5f,
            boostForwardForce = 5.5f,
        }), model);
    })
    {
        Underside = 0.7f,
        Hover = 0.45f,
        // Short of the tops of the rises that every world climbs from 400 m on, where late runs stalled.
        MapLength = 430f,
    };
}
