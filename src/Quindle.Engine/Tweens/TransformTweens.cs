namespace Quindle.Engine.Tweens;

/// <summary>Tweens of a transform, each from wherever it is when the tween begins.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            transform.Blend(() => transform.Position, value => transform.Position = value, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            transform.Blend(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenRotation(Quaternion to, float seconds) => transform.Start(seconds, () =>
        {
            Quaternion from = transform.Rotation;
            return t => transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(from, to, t));
        });

        /// <summary>Turns by these Euler angles about its own axes; they may be more than a full turn.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds) => transform.Start(seconds, () =>
        {
            Quaternion from = transform.LocalRotation;
            return t => transform.LocalRotation = from * Rotations.Euler(degrees * t);
        });

        /// <summary>Swings the scale out by <paramref name="punch"/> and lets it ring down to where it was.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            transform.Start(seconds, () =>
            {
                Vector3 rest = transform.LocalScale;
                int swings = Math.Max(1, (int)(vibrato * seconds));
                return t => transform.LocalScale = rest + punch * RingDown(t * swings, swings, elasticity);
            });

        private Tween Blend(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) => transform.Start(seconds, () =>
        {
            Vector3 from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

        private Tween Start(float seconds, Func<Action<float>> begin) =>
            transform.Owner.Scene.Runtime.Tweens.Start(transform.Owner, seconds, begin);
    }

    private static float RingDown(float swing, int swings, float elasticity)
    {
        float offset = float.SinPi(swing) * (1f - MathF.Floor(swing) / swings);
        return offset < 0f ? offset * Scalar.Clamp01(elasticity) : offset;
    }
}
