using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The rocket's scene values.</summary>
internal static class Rocket
{
    public static CharacterKind Kind { get; } = new("rocket", RocketModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0.1f) });
        return new Character(body.Add(new RocketController
        {
            thrustEffect = model.ThrustEffect,
            afterburnerEffect = model.BoostEffect,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
    };
}
