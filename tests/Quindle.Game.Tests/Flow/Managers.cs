/*
 * Sets up a running game for tests that need the wallet and the run states but no real scene. The
 * constructor builds the runtime, adds the managers and ticks once; Launch, Land and Continue then
 * take the game from menu to flight, to results and back. They have to be called in that order,
 * and Dispose ends the runtime.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quindle.Content.Resources;
using Quindle.Engine.Storage;
using Quindle.Game.Economy;
using Quindle.Game.Flow;

namespace Quindle.Game.Tests.Flow;

/// <summary>A started game of nothing but the three managers, with three empty worlds and four empty hints.</summary>
internal sealed class Managers : IDisposable
{
    public Managers(IPreferenceFile? save = null, bool balanceEngine = true, ILogger? logger = null)
    {
        Runtime = new GameRuntime(new RuntimeOptions
        {
            PreferenceFile = save,
            PackedText = PackedResources.Text,
            Logger = logger ?? NullLogger.Instance,
        });
        if (balanceEngine)
            new SceneObject("Balance").Add(new IdleBalanceEngine());
        Wallet = new SceneObject("Wallet").Add(new CurrencyManager());
        Game = new SceneObject("Game").Add(new GameManager { worldMapRoots = Empties(3), onboardingOBJs = Empties(4) });
        // The managers get their first frame here, so tests receive them already started.
        Runtime.Tick(Ticking.Frame);
    }

    public GameRuntime Runtime { get; }
    public CurrencyManager Wallet { get; }
    public GameManager Game { get; }

    public void Launch()
    {
        Game.StartRun();
        Game.BeginMoving();
        Game.Launched();
    }

    /// <summary>
    /// EndRun takes no distance, so it has to be set first.
    /// </summary>
    public void Land(float metres)
    {
        Game.currentDistance = metres;
        Game.EndRun();
    }

    public void Continue()
    {
        Game.TransitionToMenu();
        Runtime.PlayUntil(() => Game.CurrentState == GameState.Menu);
    }

    public void Dispose() => Runtime.Dispose();

    /// <summary>
    /// They start inactive, so an active one shows that the game switched it on.
    /// </summary>
    private static List<SceneObject?> Empties(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Empty") { Active = false })];
}
