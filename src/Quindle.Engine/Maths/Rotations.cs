namespace Quindle.Engine.Maths;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Scalar.RadiansPerDegree, x * Scalar.RadiansPerDegree, z * Scalar.RadiansPerDegree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized;
        Vector3 x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return Between(Vector3.Forward, z);

        Vector3 y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));

        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180f);
    }

    /// <summary>Spherical blend that stops at both ends.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in 0 to 360.</summary>
        public Vector3 EulerDegrees
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                bool straightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
                float x = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                float y = straightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float z = straightUpOrDown ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(WithinOneTurn(x), WithinOneTurn(y), WithinOneTurn(z));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float WithinOneTurn(float radians) => Scalar.Wrap(float.RadiansToDegrees(radians), 360f) % 360f;
}
