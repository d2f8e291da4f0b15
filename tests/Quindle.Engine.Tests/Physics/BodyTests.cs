/*
 * Checks how a body answers pushes, twists and frames, and how a ragdoll goes limp, by comparing
 * short played scenes with values worked out by hand. A test opens a PhysicsBench first, because
 * Throw and the scene objects are handed no game, then sets up its scene, lets time pass through
 * Play or Tick, and asserts. The expected figures rest on a step of 0.02 s. body.Position is the
 * pose of the last step, while body.Transform read between ticks is the pose a frame shows.
 */
using Quindle.Engine.Physics;
using static Quindle.Engine.Tests.Physics.PhysicsBench;

namespace Quindle.Engine.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// Each speed is what a push of 100 gives a mass of 4: a force 100 / 4 * 0.02 = 0.5, an
    /// acceleration 100 * 0.02 = 2, an impulse 100 / 4 = 25, a velocity change the full 100.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.5f)]
    [InlineData(PushMode.Acceleration, 2f)]
    [InlineData(PushMode.Impulse, 25f)]
    [InlineData(PushMode.VelocityChange, 100f)]
    public void A_push_acts_once_in_the_next_step(PushMode mode, float speed)
    {
        using var bench = new PhysicsBench();
        (Body body, _) = Throw("ball", Vector3.Up * 50f, Vector3.Zero);
        body.Mass = 4f;

        body.Push(Vector3.Forward * 100f, mode);
        // Two steps tell a single push from a repeated one: acting once moves the body by speed *
        // 2 steps, acting in both would give speed * 3 steps.
        bench.Play(2f * Clock.Step);

        Assert.Equal(speed * 2f * Clock.Step, body.Position.Z, 0.001f);
    }

    [Fact]
    public void Frames_see_even_motion_while_steps_see_the_true_pose()
    {
        using var bench = new PhysicsBench();
        (Body body, Witness witness) = Throw("ball", Vector3.Up * 50f, Vector3.Forward * 50f);
        bench.Play(0.1f);

        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.Transform.Position.Z;
            // A frame is shorter than a step, so some frames run no step, yet the transform must
            // advance 50 / 144 = 0.347 m in each.
            bench.Game.Tick(1f / 144f);
            Assert.Equal(50f / 144f, body.Transform.Position.Z - before, 0.001f);
            // The witness reads its transform in OnStep, before that step moves the body, so it
            // lags by 50 * 0.02 = 1 m.
            Assert.Equal(body.Position.Z - 1f, witness.PositionInStep.Z, 0.001f);
        }
    }

    [Fact]
    public void Frozen_axes_yield_only_to_a_turn()
    {
        using var bench = new PhysicsBench();
        (Body body, _) = Throw("ball", Vector3.Up * Radius, Vector3.Forward * 5f);
        body.FrozenAxes = Axes.All;
        bench.Play(0.1f);

        // The twist must leave no trace in the final heading; only TurnTo gets past the frozen
        // axes.
        body.Twist(Vector3.One, PushMode.VelocityChange);
        body.TurnTo(Rotations.Euler(0f, 90f, 0f));
        bench.Play(0.5f);

        Assert.Equal(0f, body.Transform.Forward.DegreesTo(Vector3.Right), 0.1f);
    }

    [Fact]
    public void Games_on_several_threads_repeat_exactly_and_their_steps_allocate_nothing()
    {
        (Vector3 End, long Bytes)[] runs = [.. Enumerable.Range(0, 8).AsParallel().Select(game =>
        {
            using var bench = new PhysicsBench((x, z) => MathF.Sin(z / 9f) + x * x / 100f);
            for (int i = 0; i < 100; i++)
                Place(new BallCollider { IsTrigger = true, Radius = 3f }, Vector3.Forward * 8f * i);
            (Body body, _) = Throw("wheel", Vector3.Up * 3f, new Vector3(2f, 0f, 40f));
            bench.Play(3f);

            // The lesser of two windows: a step that allocates does so in both, while the runtime's own
            // first-time work on a busy machine lands in one at most.
            long least = long.MaxValue;
            for (int window = 0; window < 2; window++)
            {
                // The counter covers the current thread alone, so games running beside this one
                // don't show in it.
                long before = GC.GetAllocatedBytesForCurrentThread();
                bench.Play(1.5f);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            return (body.Position, least);
        })];

        Assert.All(runs, run => Assert.Equal((runs[0].End, 0L), run));
    }

    [Fact]
    public void A_limp_ragdoll_is_carried_by_its_parent_and_falls_in_one_piece()
    {
        using var bench = new PhysicsBench();
        var figure = new SceneObject("Figure");
        Transform trunk = Joint(figure, new Vector3(0f, 0.8f, 0f));
        Transform head = Joint(trunk.Owner, new Vector3(0f, 0.6f, 0f));
        Transform leg = Joint(trunk.Owner, new Vector3(0.1f, 0f, 0f));
        Limb[] limbs =
        [
            new(trunk, Vector3.Up * 0.6f, 0.2f, Mass: 3f),
            new(head, Vector3.Up * 0.4f, 0.2f),
            new(leg, Vector3.Down * 0.8f, 0.1f),
        ];
        Ragdoll ragdoll = figure.Add(new Ragdoll { Limbs = limbs });
        bench.Play(0.5f);
        Assert.Equal(0.8f, trunk.Position.Y);

        ragdoll.GoLimp(Vector3.Up * 5f, Vector3.Right * 3f);
        // The parent moves 0.6 m after each of 50 steps, 30 m in all, and the limp trunk must come
        // along.
        bench.Play(1f, () => figure.Transform.Position += Vector3.Forward * 0.6f);
        bench.Play(5f);

        Assert.Equal(30f, trunk.Position.Z, 2f);
        Assert.InRange(head.Position.Y, 0f, 0.5f);
        Assert.Equal(0.6f, Vector3.Distance(trunk.Position, head.Position), 0.05f);
        Assert.Equal(0.1f, Vector3.Distance(trunk.Position, leg.Position), 0.05f);

        static Transform Joint(SceneObject parent, Vector3 at) => new SceneObject("Limb", parent, at).Transform;
    }

    [Fact]
    public void A_limp_ragdoll_sleeps_only_once_it_lies_still_and_wakes_when_it_is_carried_off()
    {
        using var bench = new PhysicsBench();
        var figure = new SceneObject("Figure", at: new Vector3(0f, 3f, 0f));
        Transform trunk = new SceneObject("Trunk", figure, Vector3.Zero).Transform;
        Ragdoll ragdoll = figure.Add(new Ragdoll { Limbs = [new(trunk, Vector3.Up * 0.6f, 0.2f)] });
        bench.Play(0.1f);

        // Straight up, so that it hangs for a moment at the top.
        ragdoll.GoLimp(Vector3.Up * 4f);
        List<float> heightsAsleep = [];
        // Heights are noted only while the ragdoll sleeps, so a nap at the top of the throw, above
        // 3 m, would fail the range below.
        bench.Play(5f, () => heightsAsleep.AddRange(ragdoll.IsAsleep ? [trunk.Position.Y] : []));
        Vector3 lying = trunk.Position;
        bench.Play(0.5f);
        Assert.Equal(lying, trunk.Position);
        Assert.NotEmpty(heightsAsleep);
        Assert.All(heightsAsleep, height => Assert.InRange(height, -0.05f, 0.3f));

        figure.Transform.Position += Vector3.Up * 2f;
        bench.Play(0.2f);
        Assert.False(ragdoll.IsAsleep);
        Assert.True(trunk.Position.Y < lying.Y + 2f, $"The carried figure hangs at {trunk.Position}.");
        bench.Play(3f);
        Assert.True(ragdoll.IsAsleep);
    }
}
