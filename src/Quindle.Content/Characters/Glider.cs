/*
 * Defines the glider as one shared CharacterKind, listed in Roster, whose callback gives a body a
 * ball collider and a GliderSurferController.
 */
using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The glider-surfer's scene values.</summary>
internal static class Glider
{
    /// <summary>
    /// The callback is only stored here. Its collider and controller are made anew on each call, so
    /// two bodies never share them.
    /// </summary>
    public static CharacterKind Kind { get; } = new("glider", GliderModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0f) });
        return new Character(body.Add(new GliderSurferController
        {
            boostSurfPush = 20f,
            boostGlideLift = 0.5f,
            stopSpeedThreshold = 1.5f,
            glideLift = 0.42f,
            glideDrag = 0.044f,
            slopeBoost = 3.3f,
            glideGravity = 2.16f,
            maxLiftFraction = 0.77f,
            thermalStrength = 0.86f,
            surfGravity = 7.66f,
            surfFriction = 1.62f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        MapLength = 492f,
    };
}
