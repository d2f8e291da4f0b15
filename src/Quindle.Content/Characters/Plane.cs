using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The plane's scene values.</summary>
internal static class Plane
{
    public static CharacterKind Kind { get; } = new("plane", PlaneModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.1f) });
        return new Character(body.Add(new PlaneController
        {
        }), model);
    })
    {
        FrozenAxes = Axes.All,
    };
}
