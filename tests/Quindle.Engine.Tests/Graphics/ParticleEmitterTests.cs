/*
 * Runs emitters for a set time and checks how many particles live, where they are drawn and what
 * they cost. The shared style sets no lifetime, and the expected counts rest on the default of one
 * second. Playing builds an emitter that starts as soon as it is added, so a burst leaves before
 * the test's next line runs.
 */
using Quindle.Engine.Graphics;

namespace Quindle.Engine.Tests.Graphics;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleStyle Plain = new() { Mesh = new Mesh() };
    private readonly GameRuntime _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_burst_plays_until_its_last_particle_dies_and_can_take_its_object_along()
    {
        ParticleEmitter emitter = new SceneObject("Pop").Add(
            new ParticleEmitter(Plain with { Burst = 12 }) { PlaysWhenEnabled = true, DestroysOwnerWhenDone = true });

        _game.Play(0.9f);
        Assert.Equal((12, true), (emitter.Count, emitter.IsPlaying));

        _game.Play(0.2f);
        Assert.Equal((0, false, true), (emitter.Count, emitter.IsPlaying, emitter.IsDestroyed));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void A_stream_keeps_its_rate_and_dies_away_when_stopped(float framesPerSecond)
    {
        ParticleEmitter emitter = Playing(Plain with { Rate = 50f });

        _game.Play(3f, 1f / framesPerSecond);
        // 50 a second, each living one second, settle at about 50 whatever the frame rate.
        Assert.InRange(emitter.Count, 49, 51);

        emitter.Stop();
        _game.Play(0.5f);
        Assert.False(emitter.IsPlaying);
        // Half a second after the stop the older half has died, which leaves about 25.
        Assert.InRange(emitter.Count, 23, 27);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 100f)]
    public void Particles_leave_along_the_emitters_axis_and_only_local_ones_follow_it(bool local, float expectedZ)
    {
        ParticleStyle style = Plain with { Burst = 1, Direction = Vector3.Forward, Speed = 4f, Local = local };
        ParticleEmitter emitter = Playing(style, yaw: 90f);

        // The particle has already left from the origin. A yaw of 90 degrees turns forward into
        // +X, and 4 * 0.5 s carries it to x = 2; only a local one also moves to z = 100.
        emitter.Transform.Position = new Vector3(0f, 0f, 100f);
        _game.Play(0.5f);

        Vector3 drawnAt = emitter.BuildInstances()[0].LocalToWorld.Translation;
        Assert.InRange(Vector3.Distance(drawnAt, new Vector3(2f, 0f, expectedZ)), 0f, 0.01f);
        Assert.True(emitter.WorldBounds.Contains(drawnAt));
    }

    [Fact]
    public void An_effect_allocates_nothing_and_leaves_the_games_random_numbers_alone()
    {
        ParticleEmitter emitter = Playing(Plain with { Rate = 200f, Spread = (0f, 180f), Speed = (1f, 5f), Spin = 90f });
        // Two seconds bring the count to its steady level, so buffers have grown before the
        // measuring starts.
        _game.Play(2f);
        emitter.BuildInstances();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
            _game.Tick(Ticking.Frame);
        emitter.BuildInstances();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Spread and speed ranges need random numbers. The game's own source must still be at its
        // first one.
        Assert.Equal(new RandomSource(_game.Options.Seed).Next(), _game.Random.Next());
    }

    private static ParticleEmitter Playing(ParticleStyle style, float yaw = 0f) =>
        new SceneObject("Effect") { Transform = { Rotation = Rotations.Euler(0f, yaw, 0f) } }
            .Add(new ParticleEmitter(style) { PlaysWhenEnabled = true });
}
