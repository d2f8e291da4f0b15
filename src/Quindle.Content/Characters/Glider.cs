using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The glider-surfer's scene values.</summary>
internal static class Glider
{
    public static CharacterKind Kind { get; } = new("glider", GliderModel.Build, (body, model) =>
    {
        body.Add(new BallCollider { Radius = 0.6f, Surface = Surface.Slick(0f) });
        return new Character(body.Add(new GliderSurferController
        {
            boostSurfPush = 300f,
        }), model);
    })
    {
        FrozenAxes = Axes.All,
    };
}
