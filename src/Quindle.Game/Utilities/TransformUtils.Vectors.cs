namespace Quindle.Game.Utilities;

// Numbers, vectors, smoothing and paths. Angles are degrees.
public sealed partial class TransformUtils
{
    private const float RelativeTolerance = 1e-6f;
    private const float NegligibleSquared = 1e-10f;
    private const float NearlyParallel = 0.99f;

    /// <summary>Without a threshold above zero, the tolerance is a millionth of the larger number.</summary>
    public static bool Approximately(float a, float b, float threshold = 0f) => threshold > 0f
        ? MathF.Abs(a - b) <= threshold
        : MathF.Abs(a - b) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);

    /// <summary>Zero agrees with either sign.</summary>
    public static bool sameSign(float num1, float num2) => !(num1 > 0f && num2 < 0f) && !(num1 < 0f && num2 > 0f);

    public static bool isFacingSameDirection(Vector3 normal1, Vector3 normal2) => Vector3.Dot(normal1, normal2) > 0f;

    /// <summary>Each angle is brought at most one turn nearer to zero. The difference may be the long way round.</summary>
    public static float deltaAngle(float angle1, float angle2) => TurnedTowardZero(angle1) - TurnedTowardZero(angle2);

    public static Vector2 leftPerp(Vector2 v) => new(-v.Y, v.X);

    public static Vector2 rightPerp(Vector2 v) => new(v.Y, -v.X);

    public static Vector2 toV2(Vector3 v) => v.AsVector2();

    public static Vector3 toV3(Vector2 v) => new(v, 0f);

    public static List<Vector2> toV2(IEnumerable<Vector3> list) => [.. list.Select(toV2)];

    public static List<Vector3> toV3(IEnumerable<Vector2> list) => [.. list.Select(toV3)];

    /// <summary>Not a number when there are none.</summary>
    public static Vector3 getCenterPosition(IReadOnlyCollection<Vector3> positions) =>
        positions.Aggregate(Vector3.Zero, Vector3.Add) / positions.Count;

    public static List<float> getEvenDistributionAroundCenter(float itemWidth, float gap, int count) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(index => (itemWidth + gap) * (index - (count - 1) / 2f))];

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        RotatePointAroundPivot(point, pivot, Rotations.Euler(angles));

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        rotation.Rotate(point - pivot) + pivot;

    /// <summary>The scale's x and y act across the normal, and its z along it.</summary>
    public static Vector3 scaleVectorInLocalSpace(Vector3 vector, Vector3 normal, Vector3 scale)
    {
        if (Vector3.DistanceSquared(scale, Vector3.One) < NegligibleSquared)
            return vector;

        normal = normal.Normalized;
        Vector3 tangent = Vector3.Cross(normal, Vector3.Up).Normalized;
        if (normal.Y > NearlyParallel || tangent == Vector3.Zero)
            tangent = Vector3.Cross(normal, Vector3.Right).Normalized;

        Vector3 Along(Vector3 axis) => axis * Vector3.Dot(vector, axis);
        return Along(tangent) * scale.X + Along(Vector3.Cross(normal, tangent).Normalized) * scale.Y + Along(normal) * scale.Z;
    }

    /// <summary>One frame of smoothing that starts from rest: no speed is carried from one call to the next.</summary>
    public static Vector3 SmoothDampVector(Vector3 current, Vector3 target, float smoothTime)
    {
        float velocity = 0f;
        float share = Scalar.SmoothDamp(0f, 1f, ref velocity, smoothTime, GameRuntime.Current.Clock.Delta);
        return Vector3.Lerp(current, target, share);
    }

    /// <summary>Each angle turns the short way.</summary>
    public static Vector3 SmoothDampEuler(Vector3 current, Vector3 target, float smoothTime)
    {
        static float ShortWay(float turn) => TurnedTowardZero(Scalar.Wrap(turn, 360f));

        Vector3 turn = target - current;
        return SmoothDampVector(current, current + new Vector3(ShortWay(turn.X), ShortWay(turn.Y), ShortWay(turn.Z)), smoothTime);
    }

    public static Quaternion SmoothDampQuaternion(Quaternion current, Quaternion target, float smoothTime) =>
        Rotations.Euler(SmoothDampEuler(current.EulerDegrees, target.EulerDegrees, smoothTime));

    /// <summary>Points at even distances along the path. Its last vertex is among them only if a step lands on it.</summary>
    public static List<Vector2> pathAsSteps(IReadOnlyList<Vector2> path, float stepLength)
    {
        if (stepLength <= 0f)
            throw new ArgumentException("stepLength must be > 0");

        List<Vector2> steps = [path[0]];
        for (int i = 1; i < path.Count; i++)
        {
            while (Vector2.Distance(steps[^1], path[i]) >= stepLength)
                steps.Add(MoveTowards(steps[^1], path[i], stepLength));

            if (i + 1 < path.Count)
                steps.Add(MoveTowards(path[i], path[i + 1], stepLength - Vector2.Distance(steps[^1], path[i])));
        }

        return steps;
    }

    private static float TurnedTowardZero(float angle) => angle > 180f ? angle - 360f : angle < -180f ? angle + 360f : angle;

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Distance(from, to) <= distance ? to : from + Vector2.Normalize(to - from) * distance;
}
