using Quindle.Content.Characters.Art;
using Quindle.Content.Worlds;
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
            crashRetention = 0.78f,
            gravityScale = 2f,
            // Low and long: thrown higher, a late run passes where the scenery hides it from the camera.
            shockwaveUpForce = 2.5f,
            shockwaveForwardForce = 5f,
            impactSpeedBonus = 0.25f,
            // Mostly forward: a boost keeps only 30 % of the speed, and one that gave back less than it took would cut a
            // fast run short.
            boostUpForce = 3f,
            boostForwardForce = 8f,
        }), model);
    })
    {
        Underside = 0.7f,
        Hover = 0.45f,
        // On the floor with no rises each impact pays back more as the launch grows, so late runs keep gaining; a
        // finish past about 480 m leaves the spenders creeping a few metres a run before it.
        MapLength = 476f,
        // The shared courses' last rises caught its late runs at the same metre, whatever was bought.
        Worlds = World.ForTireWide,
    };
}
