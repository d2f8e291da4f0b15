namespace Quindle.Engine.Maths;

/// <summary>The world's axes (x right, y up, z forward) and the vector operations the game leans on.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>What is left of the vector in the plane across the unit <paramref name="normal"/>.</summary>
        public Vector3 Across(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        public float DegreesTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }
}
