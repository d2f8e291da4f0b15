/*
 * Checks what happens when bodies meet ground, walls, props and trigger zones, and what rays
 * report. A test builds its ground through PhysicsBench, adds still things with Place and moving
 * ones with Throw, plays some time, then reads the body's state or the calls its Witness noted.
 * Where a fault could heal before the end, the check runs after each step instead. Speeds are
 * chosen against the step of 0.02 s, so that a fast body covers more than its own size in one
 * step.
 */
using Quindle.Engine.Physics;
using static Quindle.Engine.Tests.Physics.PhysicsBench;

namespace Quindle.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Theory]
    [InlineData("ball")]
    [InlineData("wheel")]
    public void Nothing_passes_through_the_ground_at_120_metres_a_second(string shape)
    {
        static float Hills(float x, float z) => 3f * MathF.Sin(z / 15f);
        using var bench = new PhysicsBench(Hills);
        // Twenty bodies start 2 m apart, with pitches from 90 down to 14 degrees and slightly
        // different heights, so that they arrive at many angles and phases of a step. At 120 m/s
        // each covers 2.4 m a step, twice its diameter.
        Body[] bodies = [.. Enumerable.Range(0, 20).Select(i => Throw(
            shape,
            new Vector3(2f * i - 20f, 10f + 0.13f * i, 0f),
            Rotations.Euler(90f - 4f * i, 0f, 0f).Rotate(Vector3.Forward) * 120f).Body)];

        bench.Play(1.5f, () => Assert.All(bodies, body => Assert.True(body.Position.Y > Hills(0f, body.Position.Z) + 0.15f)));
    }

    /// <summary>
    /// The ground's own bounciness counts as 0 here, so a body with 0.5 gives 0.5 by maximum, (0.5
    /// + 0) / 2 = 0.25 by average and 0 by minimum.
    /// </summary>
    [Theory]
    [InlineData(0.5f, Combine.Maximum, 20f, 0.5f)]
    [InlineData(0.5f, Combine.Maximum, 120f, 0.5f)]
    [InlineData(0.5f, Combine.Average, 20f, 0.25f)]
    [InlineData(0.5f, Combine.Minimum, 20f, 0f)]
    public void A_bounce_gives_back_the_combined_share_of_the_arrival_speed(
        float bounciness, Combine rule, float speed, float share)
    {
        using var bench = new PhysicsBench();
        (Body body, Witness witness) = Throw("ball", Vector3.Up * 3f, Vector3.Down * speed);
        Surface surface = body.Owner.Require<Collider>().Surface;
        (surface.Bounciness, surface.BounceCombine) = (bounciness, rule);

        bench.Play(0.3f);

        // Gravity adds a little on the way down, so the arrival speed may exceed the thrown speed
        // by up to 2 m/s, and the share is measured against the noted arrival.
        Assert.InRange(-witness.FirstContact.ArrivalVelocity.Y, speed, speed + 2f);
        Assert.Equal(Vector3.Up, witness.FirstContact.Normal);
        Assert.Equal(share, witness.VelocityAfterFirstContact.Y / -witness.FirstContact.ArrivalVelocity.Y, 0.05f);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("wheel")]
    public void A_long_fast_roll_across_a_seam_is_one_contact_and_stays_on_line(string shape)
    {
        using var bench = new PhysicsBench();
        (Body body, Witness witness) = Throw(shape, Vector3.Up * Radius, Vector3.Forward * 40f);
        // The spin matches rolling without slipping, 40 / 0.6 = 66.7 rad/s, so friction has no
        // slip to work against and the speed should hold.
        body.AngularVelocity = Vector3.Right * 40f / Radius;

        // Ten seconds at 40 m/s cover 400 m, well past the seam at z = 200.
        bench.Play(10f, () => Assert.Equal(Radius, body.Position.Y, 0.03f));

        // One "start" and nothing else: a contact dropped and taken up again at the seam would add
        // an "end" and a second "start".
        Assert.Equal(["start"], witness.Heard);
        Assert.Equal(0f, body.Position.X, 0.25f);
        Assert.Equal(40f, body.Velocity.Z, 0.5f);
    }

    /// <summary>A wall that steepens as it rises beside flat ground: a disc that slides up it lags behind its slope.</summary>
    [Theory]
    [InlineData(0.3f, 14f, false)]
    [InlineData(0.5f, 14f, false)]
    [InlineData(0.3f, 20f, true)]
    public void A_disc_that_slides_up_a_steepening_wall_does_not_sink_into_it(float steepening, float speed, bool falls)
    {
        const float DiscRadius = 1f;
        const float HalfThickness = 0.2f;
        float Wall(float x) => steepening * MathF.Pow(MathF.Max(0f, -x - 2f), 2f);
        using var bench = new PhysicsBench((x, _) => Wall(x));
        // The centre starts at half the thickness plus 1 cm, so the disc begins just clear of the
        // flat ground.
        var disc = new SceneObject("Disc") { Layer = Layer.Character, Transform = { Position = Vector3.Up * 0.21f } };
        disc.Add(new CylinderCollider { Radius = DiscRadius, Height = 2f * HalfThickness });
        Body body = disc.Add(new Body { Velocity = new Vector3(-speed, 0f, 3f), UsesGravity = falls, AngularDamping = 2f });

        float deepest = 0f;
        bench.Play(1.5f, () =>
        {
            // Sixteen points, 22.5 degrees apart, go round the edge of the disc's lower face, in
            // its own turned frame.
            for (int i = 0; i < 16; i++)
            {
                Vector3 rim = body.Position + body.Rotation.Rotate(
                    new Vector3(DiscRadius * float.CosPi(i / 8f), -HalfThickness, DiscRadius * float.SinPi(i / 8f)));
                // This is the wall's derivative at the rim point. Dividing the height gap by
                // sqrt(1 + slope * slope) turns it into a distance square to the surface: at a
                // slope of 1.2, a gap of -0.1 m counts as -0.064 m.
                float slope = 2f * steepening * MathF.Max(0f, -rim.X - 2f);
                deepest = MathF.Min(deepest, (rim.Y - Wall(rim.X)) / MathF.Sqrt(1f + slope * slope));
            }
        });

        Assert.True(deepest > -0.06f, $"Its rim sank {-deepest} m into the wall.");
    }

    [Theory]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("capsule", false)]
    public void A_tumbling_body_comes_to_rest(string shape, bool onProp)
    {
        using var bench = new PhysicsBench();
        // The prop's top lies at y = 1, so a body at rest on it has its centre at 1.6 instead of
        // 0.6.
        if (onProp)
            Place(new BoxCollider { Size = new Vector3(30f, 2f, 30f) }, Vector3.Zero);
        (Body body, _) = Throw(shape, Vector3.Up * 4f, Vector3.Forward * 5f);
        (body.AngularVelocity, body.AngularDamping) = (new Vector3(3f, 1f, 2f), 1.5f);

        bench.Play(12f);

        Assert.True(body.Velocity.Length() < 0.05f, $"Still moving at {body.Velocity}.");
        Assert.Equal(Radius + (onProp ? 1f : 0f), body.Position.Y, 0.03f);
    }

    [Fact]
    public void Thin_triggers_and_walls_are_not_skipped_at_100_metres_a_second()
    {
        using var bench = new PhysicsBench();
        // The ball moves 2 m a step and is 1.2 m wide, so testing only where each step ends could
        // miss a gate 2 cm thick.
        Witness[] gates = [.. Enumerable.Range(1, 10).Select(i =>
            Place(new BoxCollider { Size = new Vector3(4f, 20f, 0.02f), IsTrigger = true }, new Vector3(0f, 10f, 5.3f * i)))];
        Witness wall = Place(new BoxCollider { Size = new Vector3(4f, 20f, 0.02f) }, new Vector3(0f, 10f, 61f));
        (Body body, Witness ball) = Throw("ball", Vector3.Up * 15f, Vector3.Forward * 100f);

        bench.Play(0.8f);

        Assert.All(gates, gate => Assert.Equal(["entered", "left"], gate.Heard));
        Assert.Equal(10, ball.Heard.Count(heard => heard == "entered"));
        // A contact's normal points towards the object that is told of it: up for a ball on the
        // ground, and along +z for this wall, hit from the lower z side.
        Assert.Equal(1f, wall.FirstContact.Normal.Z, 0.01f);
        Assert.InRange(body.Position.Z, 59f, 61f);
    }

    [Theory]
    [InlineData("teleport the body")]
    [InlineData("hide the body")]
    [InlineData("move the zone")]
    public void An_overlap_ends_however_it_is_broken(string how)
    {
        using var bench = new PhysicsBench();
        Witness zone = Place(new BallCollider { Radius = 2f, IsTrigger = true }, Vector3.Zero);
        Witness onTheWay = Place(new BallCollider { Radius = 2f, IsTrigger = true }, Vector3.Forward * 10f);
        (Body body, _) = Throw("ball", Vector3.Up * Radius, Vector3.Zero);
        // The overlap has to begin before it can be broken.
        bench.Play(0.1f);

        if (how == "teleport the body")
            body.Transform.Position += Vector3.Forward * 20f;
        else if (how == "hide the body")
            body.Owner.Active = false;
        else
            zone.Transform.Position += Vector3.Forward * 20f;
        bench.Play(0.1f);

        Assert.Equal(["entered", "left"], zone.Heard);
        // The jump leads from z = 0 to 20 across this zone at z = 10. A teleport is no sweep, so
        // nothing in between may be entered.
        Assert.Empty(onTheWay.Heard);
    }

    [Fact]
    public void Debris_falls_through_everything_but_the_ground()
    {
        using var bench = new PhysicsBench();
        Witness zone = Place(new BallCollider { IsTrigger = true }, Vector3.Up * 3f);
        Throw("box", Vector3.Up * Radius, Vector3.Zero);
        (Body coin, _) = Throw("ball", Vector3.Up * 5f, Vector3.Zero, Layer.Debris);

        bench.Play(2f);

        // Had the box stopped the coin, it would lie at 1.2 + 0.6 = 1.8 m.
        Assert.Equal(Radius, coin.Position.Y, 0.05f);
        Assert.Empty(zone.Heard);
    }

    [Fact]
    public void Rays_see_solids_on_their_layers_nearest_first()
    {
        using var bench = new PhysicsBench((_, z) => z / 10f);
        Place(new BallCollider { IsTrigger = true }, Vector3.Up * 8f);
        Witness box = Place(new BoxCollider(), Vector3.Up * 5f);
        PhysicsWorld physics = bench.Game.Physics;
        var hits = new RayHit[4];

        // The trigger at 8 m is left out, so two hits remain: the box top at 5.5, 4.5 m away, and
        // the ground, 10 m away. The caller's array receives them and the count says how many
        // entries are filled.
        Assert.Equal(2, physics.RaycastAll(new Ray(Vector3.Up * 10f, Vector3.Down), 20f, LayerMask.All, hits));
        Assert.Same(box.Owner, hits[0].Collider.Owner);
        Assert.Equal(4.5f, hits[0].Distance, 0.01f);
        // The ground lies 10 m off, beyond the reach of 9, and the nearer box is not on the ground
        // layer.
        Assert.False(physics.Raycast(new Ray(Vector3.Up * 10f, Vector3.Down), 9f, Layer.Ground, out _));

        // From inside the box, and across the seam.
        var rising = new Ray(Vector3.Up * 5f, new Vector3(0f, 0.08f, 1f).Normalized);
        // The ray climbs 0.08 per metre and the ground 0.1, so they meet where 5 + 0.08z = 0.1z,
        // at z = 250. The box around the ray's start must not count as a hit.
        Assert.True(physics.Raycast(rising, 300f, LayerMask.All, out RayHit far));
        Assert.Equal(250f, far.Point.Z, 0.05f);
    }
}
