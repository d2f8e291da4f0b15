using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The balloon's scene values.</summary>
internal static class Balloon
{
    public static CharacterKind Kind { get; } = new("balloon", BalloonModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.1f) });
        return new Character(body.Add(new BalloonController
        {
        }), model);
    })
    {
        FrozenAxes = Axes.All,
        LaunchView = new Vector3(0f, 4f, -8f),
        FlightView = new Vector3(0f, 3.2f, -7.5f),
    };
}
