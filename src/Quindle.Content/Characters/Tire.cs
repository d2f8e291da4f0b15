using Quindle.Content.Characters.Art;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>The tire's scene values.</summary>
internal static class Tire
{
    public static CharacterKind Kind { get; } = new("tire", TireModel.Build, (body, model) =>
    {
        return new Character(body.Add(new TireController
        {
            characterMeshCollider = body.Add(new CylinderCollider { Radius = 0.6f, Height = 0.56f, Axis = Axes.X }),
            groundDrag = 0.6f,
            boostDurationMax = 3f,
            rotatePivot = model.SpinPivot,
            rotatePivotMaxGroundDistance = 0.9f,
            rotatePivotDegreesPerVelocity = 20f,
        }), model);
    })
    {
        Hover = 0.25f,
    };
}
