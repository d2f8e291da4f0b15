/*
 * Gives the physics tests a running game with ground, ways to put things in it, and a record of
 * what those things were told. The constructor lays the ground; Place makes an object with a
 * collider and a Witness, and Throw builds on Place to add a moving Body. Play then advances the
 * game, during which the physics calls the Witness hooks that fill its lists and properties for
 * the test to read.
 */
using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;

namespace Quindle.Engine.Tests.Physics;

/// <summary>A game with nothing in it but ground, in two segments that meet at z = 200, and what a test puts there.</summary>
internal sealed class PhysicsBench : IDisposable
{
    public const float Radius = 0.6f;

    public PhysicsBench(Func<float, float, float>? heightAt = null)
    {
        foreach (float start in (float[])[-100f, 200f])
        {
            // Field coordinates are shifted back to world ones, so both segments sample the same
            // height function and agree along their shared edge. Without a function the ground is
            // flat at 0.
            var heights = new HeightField(50, 150, 2f, (x, z) => heightAt?.Invoke(x - 50f, z + start) ?? 0f);
            var ground = new SceneObject("Ground", at: new Vector3(-50f, 0f, start)) { Layer = Layer.Ground };
            ground.Add(new Terrain(new TerrainData(heights, [], 1, 1)));
            ground.Add(new TerrainCollider());
        }
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so the game exists by the time the
    /// ground objects are made.
    /// </summary>
    public GameRuntime Game { get; } = new();

    /// <summary>
    /// Each shape resting on a side or face has its centre Radius above the ground. Any other name,
    /// not just "box", gives the box.
    /// </summary>
    public static ConvexCollider Shape(string name) => name switch
    {
        "ball" => new BallCollider { Radius = Radius },
        "wheel" => new CylinderCollider { Radius = Radius, Height = 0.5f, Axis = Axes.X },
        "capsule" => new CapsuleCollider { Radius = Radius, Height = 2f, Axis = Axes.Z },
        _ => new BoxCollider { Size = new Vector3(2f * Radius) },
    };

    public static Witness Place(Collider collider, Vector3 position, Layer layer = Layer.Default)
    {
        var placed = new SceneObject("Thing") { Layer = layer, Transform = { Position = position } };
        placed.Add(collider);
        return placed.Add(new Witness());
    }

    public static (Body Body, Witness Witness) Throw(string shape, Vector3 from, Vector3 velocity, Layer layer = Layer.Character)
    {
        Witness witness = Place(Shape(shape), from, layer);
        return (witness.Owner.Add(new Body { Velocity = velocity, AngularDamping = 0f, IsSwept = true }), witness);
    }

    public void Play(float seconds, Action? afterEachStep = null)
    {
        // Rounding absorbs float error in the division: 0.1 s must give 5 steps, not 4 or 6.
        for (int step = 0; step < MathF.Round(seconds / Clock.Step); step++)
        {
            Game.Tick(Clock.Step);
            afterEachStep?.Invoke();
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Notes what the physics tells its object.</summary>
    internal sealed class Witness : Component
    {
        /// <summary>
        /// The room is reserved ahead so that noting a call during a measured step doesn't
        /// allocate, up to 256 entries.
        /// </summary>
        public List<string> Heard { get; } = new(capacity: 256);
        public Contact FirstContact { get; private set; }
        public Vector3 VelocityAfterFirstContact { get; private set; }
        public Vector3 PositionInStep { get; private set; }

        protected override void OnStep() => PositionInStep = Transform.Position;

        protected override void OnContactStart(in Contact contact)
        {
            // This must come before the Add below, since an empty list marks the first call. A
            // trigger heard earlier also fills it, and the contact is then not noted. An object
            // without a Body notes zero velocity.
            if (Heard.Count == 0)
                (FirstContact, VelocityAfterFirstContact) = (contact, Owner.Get<Body>()?.Velocity ?? default);
            Heard.Add("start");
        }

        protected override void OnContactEnd(in Contact contact) => Heard.Add("end");

        protected override void OnTriggerEntered(Collider other) => Heard.Add("entered");

        protected override void OnTriggerLeft(Collider other) => Heard.Add("left");
    }
}
