namespace Quindle.Testing;

/// <summary>Lets time pass in a headless game.</summary>
public static class Ticking
{
    public const float Frame = 1f / 60f;

    extension(GameRuntime runtime)
    {
        public void Play(float seconds, float frame = Frame)
        {
            for (int frames = (int)MathF.Round(seconds / frame); frames > 0; frames--)
                runtime.Tick(frame);
        }

        /// <summary>Returns the real seconds that it took.</summary>
        /// <exception cref="TimeoutException">It didn't happen within the limit.</exception>
        public float PlayUntil(Func<bool> done, float limit = 10f, float frame = Frame)
        {
            int frames = 0;
            for (; !done(); frames++)
            {
                if (frames * frame > limit)
                    throw new TimeoutException($"Still waiting after {limit} s of play.");
                runtime.Tick(frame);
            }

            return frames * frame;
        }
    }
}
