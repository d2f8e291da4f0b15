using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The grappler's scene values.</summary>
internal static class Grappler
{
    public static CharacterKind Kind { get; } = new("grappler", GrapplerModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.1f) });
        return new Character(body.Add(new GrapplingController
        {
            minHookHeight = -30f,
            ropeAttachLocalOffset = GrapplerModel.Hand,
            ropeMaterial = GrapplerModel.RopeMaterial,
            ropeRadius = 0.06f,
            ropeSag = 0.3f,
            stopSpeedThreshold = 4.5f,
            releaseForwardSpeed = 0.5f,
            hookCooldown = 0.25f,
            stoppedDurationToEnd = 1.2f,
            minSwingDuration = 0.3f,
            ropeStiffness = 580f,
            ropeRadialDamping = 160f,
            releaseAngleFromUp = 27f,
            releaseKick = 0.4f,
            swingRetention = 0.99f,
            gravityScale = 0.4f,

            // Longer than any reach to the rings, so that a rope is never taut when hooked and cannot fling it up.
            maxRopeLength = 40f,
            groundDrag = 2f,
            boostImpulse = 3f,
            boostLift = 1f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        // The last ring hangs 20 m short of the finish, at 393.5 m here: the swing from it reaches the line, where a finish
        // further on would leave every late run to roll out on the same stretch short of it.
        MapLength = 414f,

        // From the side: from straight behind, the rope is a pole and each ring hides the next.
        FlightView = new Vector3(1.9f, 1.8f, -9f),
    };
}
