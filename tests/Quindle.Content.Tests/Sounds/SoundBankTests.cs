/*
 * Renders the clips of the bank and checks their peak level, the jump from last frame to first
 * and, for those that do not loop, a near-silent start.
 */
using Quindle.Content.Sounds;
using Quindle.Engine.Audio;

namespace Quindle.Content.Tests.Sounds;

public sealed class SoundBankTests
{
    [Fact]
    public async Task Every_clip_is_audible_and_ends_where_it_began_so_that_nothing_clicks()
    {
        foreach (AudioClip clip in SoundBank.All)
        {
            Vector2[] frames = await clip.Prepare();
            bool loops = clip == SoundBank.Tune || clip == SoundBank.Wind;
            // The largest jump among the last 201 frames serves as the yardstick for the seam, so
            // a clip needs at least that many.
            float usualStep = Enumerable.Range(1, 200).Max(i => Vector2.Distance(frames[^i], frames[^(i + 1)]));

            Assert.True(frames.Max(frame => MathF.Abs(frame.X)) is > 0.15f and < 0.95f, $"{clip} is too quiet or too loud.");
            Assert.True(Vector2.Distance(frames[^1], frames[0]) <= usualStep + 0.002f, $"{clip} has a step at its seam.");
            Assert.True(loops || frames[0].Length() < 0.002f, $"{clip} starts with a click.");
        }
    }
}
