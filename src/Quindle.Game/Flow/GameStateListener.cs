namespace Quindle.Game.Flow;

/// <summary>Follows the game state from its start to its destruction. Overrides of both hooks call these.</summary>
public abstract class GameStateListener : Component
{
    protected abstract void OnGameStateChanged(GameState state);

    protected override void OnStart() => GameManager.Instance?.OnStateChanged += OnGameStateChanged;

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= OnGameStateChanged;
}
