/*
 * Turns game time into equal ticks run back to back, for a set span or until a condition holds.
 */
namespace Quindle.Testing;

/// <summary>Lets time pass in a headless game.</summary>
public static class Ticking
{
    public const float Frame = 1f / 60f;

    extension(GameRuntime runtime)
    {
        public void Play(float seconds, float frame = Frame) => For(seconds, frame, () => runtime.Tick(frame));

        /// <summary>Returns the real seconds that it took.</summary>
        public float PlayUntil(Func<bool> done, float limit = 10f, float frame = Frame) =>
            Until(done, limit, frame, () => runtime.Tick(frame));
    }

    internal static void For(float seconds, float frame, Action tick)
    {
        // Rounds to whole frames: 0.1 s at 1/60 s gives 6 ticks, under half a frame none.
        for (int frames = (int)MathF.Round(seconds / frame); frames > 0; frames--)
            tick();
    }

    internal static float Until(Func<bool> done, float limit, float frame, Action tick)
    {
        int frames = 0;
        for (; !done(); frames++)
        {
            // Tested after done and before the tick: with limit 1 and frame 0.5, a third tick
            // still runs.
            if (frames * frame > limit)
                throw new TimeoutException($"Still waiting after {limit} s of play.");
            tick();
        }

        return frames * frame;
    }
}
