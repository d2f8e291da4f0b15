using Quindle.Game.Flow;

namespace Quindle.Content.Screens;

/// <summary>Switches its object off when the game leaves a state, so that a message never outstays its moment.</summary>
internal sealed class GoneAfterState(GameState moment) : GameStateListener
{
    protected override void OnGameStateChanged(GameState state) => Owner.Active &= state == moment;
}
