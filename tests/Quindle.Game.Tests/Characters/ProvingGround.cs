using Quindle.Engine.Physics;
using Quindle.Engine.Terrains;
using Quindle.Game.Characters;

namespace Quindle.Game.Tests.Characters;

/// <summary>One character with its default values, just launched from high above flat ground, and no managers.</summary>
internal sealed class ProvingGround<T> : IDisposable where T : BaseCharacterController
{
    private const float Radius = 0.5f;
    private static readonly Vector3 HighUp = Vector3.Up * 1000f;

    public ProvingGround(T character, Vector3 launch = default, Vector3? from = null, Action? furnish = null)
    {
        var ground = new SceneObject("Ground") { Layer = Layer.Ground, Transform = { Position = new Vector3(-500f, 0f, -500f) } };
        ground.Add(new Terrain(new TerrainData(new HeightField(10, 10, 100f, (_, _) => 0f), [], 1, 1)));
        ground.Add(new TerrainCollider());
        furnish?.Invoke();

        var flier = new SceneObject("Character") { Transform = { Position = from ?? HighUp } };
        Body = flier.Add(new Body());
        flier.Add(new BallCollider { Radius = Radius });
        character.boostEffect = new SceneObject("Boost", flier) { Active = false };
        Character = flier.Add(character);
        Character.Launch(launch);
    }

    public GameRuntime Game { get; } = new();
    public T Character { get; }
    public Body Body { get; }

    public void Play(float seconds) => Game.Play(seconds, Clock.Step);

    /// <summary>The mean acceleration over the next seconds.</summary>
    public Vector3 AccelerationOver(float seconds)
    {
        Vector3 before = Body.Velocity;
        Play(seconds);
        return (Body.Velocity - before) / seconds;
    }

    /// <summary>Spends a while in the air, then meets the ground at that velocity. Returns the velocity it leaves with.</summary>
    public Vector3 Strike(Vector3 velocity, float after = 0.3f)
    {
        Body.Transform.Position = HighUp;
        Play(after);
        (Body.Transform.Position, Body.Velocity) = (Vector3.Up * Radius, velocity);
        Play(Clock.Step);
        return Body.Velocity;
    }

    public void Dispose() => Game.Dispose();
}
