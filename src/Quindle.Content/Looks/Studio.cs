using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;

namespace Quindle.Content.Looks;

/// <summary>How looks are pictured, out of sight of the game's own camera.</summary>
internal static class Studio
{
    /// <summary>Metres. Two sets must stand further apart than this.</summary>
    public const float Depth = 6f;

    private const float Distance = 3f;
    private const float DegreesDown = 10f;

    /// <summary>Pictures are made for the window's first size, but never coarser than this, in case the window grows.</summary>
    private const float FewestPixelsPerUnit = 0.5f;

    /// <summary>A blank picture that will be shown at this size in interface units.</summary>
    public static Texture Film(Vector2 size)
    {
        Vector2 room = GameRuntime.Current.Screen.Size / InterfaceLayer.ReferenceSize;
        Vector2 pixels = size * MathF.Max(MathF.Min(room.X, room.Y), FewestPixelsPerUnit);
        return new Texture((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>A camera on an arm, which swings round the set when its parent is turned about y.</summary>
    /// <param name="side">Degrees round from the front.</param>
    /// <param name="aimHeight">Metres above the floor of the set.</param>
    /// <param name="span">Metres from the bottom of the picture to its top, at the middle of the set.</param>
    public static Camera Camera(SceneObject set, Texture picture, float side, float aimHeight, float span)
    {
        var arm = new SceneObject("Arm", set) { Transform = { LocalRotation = Rotations.Euler(0f, side, 0f) } };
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
