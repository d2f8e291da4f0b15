/*
 * Describes the balloon as a CharacterKind: how to build its model, and which collider and tuned
 * controller to add. The kind is created once, but its callback runs for each character built.
 */
using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The balloon's scene values.</summary>
internal static class Balloon
{
    /// <summary>
    /// The radius equals the default Underside of 0.6, so the ball starts just clear of the deck by
    /// Hover.
    /// </summary>
    public static CharacterKind Kind { get; } = new("balloon", BalloonModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.36f) });
        return new Character(body.Add(new BalloonController
        {
            windForwardBias = 0.731f,
            maxHelium = 22f,
            heliumLeakRate = 1.239f,
            airDrag = 0.013f,
            windStrength = 0.882f,
            groundDrag = 1.564f,
            gravity = 3.3f,
            maxAltitude = 16f,
            stopSpeedThreshold = 1.5f,
            buoyancyPerHelium = 0.169f,
            boostLift = 0f,
            boostHeliumRestore = 1.765f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        LaunchView = new Vector3(0f, 4f, -8f),
        FlightView = new Vector3(0f, 3.2f, -7.5f),
        MapLength = 491f,
    };
}
