/*
 * Throws coins and diamonds when the character lands and flies them to their counters when the
 * game returns to the menu. The landing event calls spawn, which runs one doSpawn routine for each
 * kind and collects the thrown objects in two lists. The state change to TransitioningToMenu
 * empties those lists through flyToUi. Objects that finish their flight go back to a stack of
 * spares, from which later sprays draw first. Sprays that pay share doSpawn, DelayedFlyToUI and
 * the spares.
 */
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Interface;
using Quindle.Game.Numbers;

namespace Quindle.Game.World;

/// <summary>
/// Shows money as coins and diamonds that burst out, fall, and later fly to their counters. This file holds the spray
/// of a landing, which is only a picture of a payout already made; the Claim part holds sprays that pay.
/// </summary>
public sealed partial class LandingCoinFountain : GameStateListener
{
    private const float FlightSeconds = 0.4f;

    /// <summary>Both templates need a body.</summary>
    public Template? coinTemplate;

    public Template? diamondTemplate;
    public Element? coinsUITarget;
    public Element? diamondsUITarget;
    /// <summary>
    /// When unset, the flight keeps the camera it already has or looks for one itself.
    /// </summary>
    public Camera? targetCamera;

    // Launch speeds in m/s: upward, and in a random direction.
    public float upwardForceMin = 8f;
    public float upwardForceMax = 14f;
    public float outwardForceMin = 2f;
    public float outwardForceMax = 5f;

    public float spawnHeightOffset = 0.15f;
    public float spawnForwardOffset = 1f;

    /// <summary>The longest that an object waits before it flies, in seconds.</summary>
    public float delayRandomPerCoin = 0.4f;

    /// <summary>Seconds between two objects of a spray.</summary>
    public float coinSpawnDelay = 0.05f;

    /// <summary>The most objects of each kind after a landing.</summary>
    public int landingSpawnCap = 100;

    public BaseCharacterController? character;

    /// <summary>
    /// Thrown by a landing and not yet sent to a counter; flyToUi empties both lists.
    /// </summary>
    private readonly List<SprayedObject> coins = [];
    private readonly List<SprayedObject> diamonds = [];
    /// <summary>
    /// Kept by template, so that a coin is not handed out as a diamond.
    /// </summary>
    private readonly Dictionary<Template, Stack<SprayedObject>> _spares = [];
    /// <summary>
    /// Lets one landing a run make a spray; cleared in the Menu and Launching states.
    /// </summary>
    private bool _spawnedThisRun;

    protected override void OnCreate() => character ??= Scene.Find<BaseCharacterController>();

    protected override void OnStart()
    {
        base.OnStart();
        character?.onLand += spawn;
    }

    protected override void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Menu or GameState.Launching)
            _spawnedThisRun = false;
        else if (state == GameState.TransitioningToMenu)
            flyToUi();
    }

    /// <summary>
    /// Shows one object per unit earned, up to the cap. With a cap of 100, 0.3 gives 1, 37.6 gives
    /// 38 and 5000 gives 100. Comparing with the cap first keeps the cast to int within range.
    /// </summary>
    private static int VisualSpawnCount(BigDouble earned, int cap)
    {
        if (cap <= 0 || earned <= BigDouble.Zero)
            return 0;

        return earned < cap ? Math.Max(1, (int)Math.Round(earned.ToDouble())) : cap;
    }

    private static void FlashCoinCounter() => UIManager.Instance?.DoCoinCollectParticleFlash();

    private static void FlashDiamondCounter() => UIManager.Instance?.DoDiamondCollectParticleFlash();

    private void spawn()
    {
        // Tested before the flag is set, so a landing that can't spray doesn't use up the run's
        // one spray.
        if (_spawnedThisRun || coinTemplate is null || coinsUITarget is null || character is null)
            return;

        _spawnedThisRun = true;
        // Taken once, so both kinds keep bursting from the landing spot even if the character
        // moves on.
        Vector3 point = SprayPoint(character.Transform);
        Spray(coinTemplate, CurrencyManager.Instance?.lastRunEarnedCoins, coins);
        if (diamondTemplate is not null)
            Spray(diamondTemplate, CurrencyManager.Instance?.lastRunEarnedDiamonds, diamonds);

        void Spray(Template template, BigDouble? earned, List<SprayedObject> sprayed)
        {
            // Without a currency manager the earnings are null, which counts as 0 and throws
            // nothing.
            int count = VisualSpawnCount(earned ?? 0, landingSpawnCap);
            Run(doSpawn(template, count, sprayed, requireResultsState: true, point, coinSpawnDelay));
        }
    }

    private Vector3 SprayPoint(Transform source) =>
        source.Position + Vector3.Up * spawnHeightOffset + source.Forward * spawnForwardOffset;

    private IEnumerable<Wait> doSpawn(
        Template template, int count, List<SprayedObject> sprayed, bool requireResultsState, Vector3 point, float spacing)
    {
        for (int i = 0; i < count; i++)
        {
            // Asked again before each object. A landing's spray ends once the results are left, so
            // it adds nothing more to a list that flyToUi has emptied. Without a game manager the
            // spray goes on.
            if (requireResultsState && GameManager.Instance is { CurrentState: not GameState.Results })
                yield break;
            if (SpareOrNew(template) is not { } piece)
                continue;

            piece.Throw(point, Random.Rotation(), DrawVelocity());
            sprayed.Add(piece);
            yield return Wait.Seconds(spacing);
        }
    }

    /// <summary>
    /// The random part also points up or down, by at most 5 m/s at the default ranges, so the
    /// vertical speed lies between 8 - 5 = 3 and 14 + 5 = 19 m/s.
    /// </summary>
    private Vector3 DrawVelocity() =>
        Vector3.Up * Random.Range(upwardForceMin, upwardForceMax)
        + Random.InUnitBall() * Random.Range(outwardForceMin, outwardForceMax);

    private SprayedObject? SpareOrNew(Template template)
    {
        // The same stack is handed to each new SprayedObject, which pushes itself back onto it
        // after a flight.
        if (!_spares.TryGetValue(template, out Stack<SprayedObject>? spares))
            _spares[template] = spares = [];
        if (spares.TryPop(out SprayedObject? spare))
            return spare;

        SceneObject made = Scene.Spawn(template);
        if (made.Get<Body>() is { } body)
            return new SprayedObject(body, spares);

        Log.Warning("LandingCoinFountain: The coin template has no rigid body.");
        made.Destroy();
        return null;
    }

    private void flyToUi()
    {
        foreach (SprayedObject coin in coins)
            Run(DelayedFlyToUI(coin, coinsUITarget, FlightSeconds));
        foreach (SprayedObject diamond in diamonds)
            Run(DelayedFlyToUI(diamond, diamondsUITarget, FlightSeconds));
        // Cleared so that the next return to the menu doesn't send the same objects again. Their
        // routines already hold them.
        coins.Clear();
        diamonds.Clear();
    }

    /// <param name="arrived">Also called for an object that cannot fly, so that a claim is never left waiting.</param>
    private IEnumerable<Wait> DelayedFlyToUI(SprayedObject piece, Element? target, float moveDuration, Action? arrived = null)
    {
        // A separate random wait for each object spreads the flights out instead of moving them as
        // one clump.
        yield return Wait.Seconds(Random.Range(0f, delayRandomPerCoin));

        Action flash = target == coinsUITarget ? FlashCoinCounter : FlashDiamondCounter;
        // Checked after the wait, because the object or the counter may have gone in the meantime.
        if (piece.Owner.IsActiveInScene && target is { IsDestroyed: false })
            piece.Fly(target, targetCamera, moveDuration, flash, arrived);
        else
            arrived?.Invoke();
    }
}
