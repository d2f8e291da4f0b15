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
        }), model);
    })
    {
        FrozenAxes = Axes.All,
    };
}
