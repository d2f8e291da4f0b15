namespace Quindle.Engine.Maths;

/// <summary>A half line; the direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
