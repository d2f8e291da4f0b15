using Quindle.Engine.Graphics;

namespace Quindle.Content.Looks;

/// <summary>How a <see cref="Mannequin"/> is pictured, out of sight of the game's own camera.</summary>
internal static class Studio
{
    /// <summary>Degrees round from the front, toward the sun.</summary>
    public const float BestSide = 32f;

    /// <summary>Metres. Two sets must stand further apart than this.</summary>
    public const float Depth = 6f;

    private const float Distance = 3f;
    private const float DegreesDown = 12f;

    /// <summary>A camera on an arm, which swings round the set when its parent is turned about y.</summary>
    /// <param name="aimHeight">Metres above the floor of the set.</param>
    /// <param name="span">Metres from the bottom of the picture to its top, at the middle of the set.</param>
    public static Camera Camera(SceneObject set, Texture picture, float aimHeight, float span)
    {
        var arm = new SceneObject("Arm", set) { Transform = { LocalRotation = Rotations.Euler(0f, BestSide, 0f) } };
        var eye = new SceneObject("Camera", arm);
        eye.Transform.LocalRotation = Rotations.Euler(DegreesDown, 180f, 0f);
        eye.Transform.LocalPosition = Vector3.Up * aimHeight - eye.Transform.LocalRotation.Rotate(Vector3.Forward) * Distance;
        return eye.Add(new Camera
        {
            Target = picture,
            VisibleLayers = Layer.Preview,
            FieldOfView = float.RadiansToDegrees(2f * MathF.Atan(span / 2f / Distance)),
            Far = Depth,
        });
    }
}
