/*
 * Defines the plane as one shared CharacterKind, listed in Roster, with a heavy body whose
 * callback adds a ball collider and a PlaneController.
 */
using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The plane's scene values.</summary>
internal static class Plane
{
    public static CharacterKind Kind { get; } = new("plane", PlaneModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.15f) });
        // Add hands back the controller it attaches, which Character then pairs with the model.
        return new Character(body.Add(new PlaneController
        {
            stopSpeedThreshold = 1.5f,
            gravityScale = 0.072f,
            groundDrag = 5700f,
            boostStrength = 2f,
            boostLift = 0.5f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        Mass = 3800f,
        MapLength = 760f,
    };
}
