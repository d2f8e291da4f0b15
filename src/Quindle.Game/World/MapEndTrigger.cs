using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Flow;

namespace Quindle.Game.World;

/// <summary>The finish: it tells the game how long its map is, and ends the run and the chapter once it is reached.</summary>
public sealed class MapEndTrigger : Component
{
    /// <summary>Where the map is measured from; the world's origin when unset.</summary>
    public Transform? origin;

    public SceneObject? finishParticleEffect;

    protected override void OnEnabled() => RegisterLength();

    // A world that is on from the outset may be enabled before the game manager exists.
    protected override void OnStart() => RegisterLength();

    protected override void OnDisabled() => finishParticleEffect?.Active = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.FindAbove<BaseCharacterController>() is not { } character)
            return;

        if (GameManager.Instance is { CurrentState: GameState.Moving } game)
        {
            FlagManager.IgnoreNextResults = true;
            game.QueueMapChapterCompletionAfterRun();
            game.EndRun();
        }

        finishParticleEffect?.Transform.Position = character.Transform.Position;
        finishParticleEffect?.Active = true;
    }

    private void RegisterLength() =>
        GameManager.Instance?.RegisterMapEnd((Transform.Position - (origin?.Position ?? Vector3.Zero)).Flat.Length());
}
