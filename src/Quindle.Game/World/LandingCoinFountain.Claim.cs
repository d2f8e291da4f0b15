/*
 * Sprays coins for an amount that is credited after a claim. The overloads lead to the BigDouble
 * form of SpawnCoinsAtTransform, which stores the amount and runs the shared doSpawn routine to
 * fill pendingSpawnCoins. ClaimPendingSpawnCoins takes the amount and the coins out of these
 * fields, flies the coins to the counter and pays the wallet after the last arrival. The fields
 * hold one spray at a time.
 */
using Quindle.Game.Economy;
using Quindle.Game.Interface;
using Quindle.Game.Numbers;

namespace Quindle.Game.World;

// A spray on demand stands for an amount that stays pending until it is claimed, and is paid when its last coin arrives.
public sealed partial class LandingCoinFountain
{
    /// <summary>
    /// Both speeds are divisors, so this floor keeps a zero or negative speed from giving an
    /// endless or negative time. At 0.01 a flight takes 0.4 / 0.01 = 40 seconds.
    /// </summary>
    private const float SlowestSpeed = 0.01f;
    private const int DefaultCap = 100;

    /// <summary>Seconds from a claim to its flights.</summary>
    public float onDemandFlyDelay = 0.5f;

    private readonly List<SprayedObject> pendingSpawnCoins = [];
    private BigDouble pendingSpawnCoinsAmount;
    private float pendingCollectSpeed = 1f;
    private Routine? _pendingSpray;

    public void SpawnCoins(Transform? spawnTransform, int earnedAmount) =>
        SpawnCoinsAtTransform(spawnTransform, earnedAmount, 1f, 1f, DefaultCap);

    public void SpawnCoins(Transform? spawnTransform, BigDouble earnedAmount, float spawnSpeed, float collectSpeed, int cap) =>
        SpawnCoinsAtTransform(spawnTransform, earnedAmount, spawnSpeed, collectSpeed, cap);

    public void SpawnCoins(Transform? spawnTransform, int earnedAmount, float spawnSpeed, float collectSpeed, int cap) =>
        SpawnCoinsAtTransform(spawnTransform, earnedAmount, spawnSpeed, collectSpeed, cap);

    public void SpawnCoinsAtTransform(
        Transform? spawnTransform, int earnedAmount, float spawnSpeed, float collectSpeed, int cap) =>
        SpawnCoinsAtTransform(spawnTransform, (BigDouble)earnedAmount, spawnSpeed, collectSpeed, cap);

    /// <summary>Takes the place of a spray that was not claimed, whose coins stay where they lie.</summary>
    public void SpawnCoinsAtTransform(
        Transform? spawnTransform, BigDouble earnedAmount, float spawnSpeed, float collectSpeed, int cap)
    {
        // A refused call returns before the pending spray is touched, so that one can still be
        // claimed.
        if (spawnTransform is null || earnedAmount <= BigDouble.Zero || coinTemplate is null || coinsUITarget is null)
            return;

        // Has to come before the new amount is stored, because it sets the amount to zero.
        ForgetPendingSpray();
        (pendingSpawnCoinsAmount, pendingCollectSpeed) = (earnedAmount, MathF.Max(collectSpeed, SlowestSpeed));
        _pendingSpray = Run(SpawnCoinsPendingRoutine(coinTemplate, spawnTransform, MathF.Max(spawnSpeed, SlowestSpeed), cap));
    }

    public bool HasPendingSpawnCoins() => pendingSpawnCoinsAmount > BigDouble.Zero;

    public void ClaimPendingSpawnCoins()
    {
        if (HasPendingSpawnCoins())
            Run(ClaimPendingSpawnCoinsRoutine());
    }

    private static void SaveEarnedCoinsToPrefs(BigDouble amount)
    {
        if (amount <= BigDouble.Zero || CurrencyManager.Instance is not { } wallet)
            return;

        wallet.AddCoins(amount);
        wallet.SaveProgress();
        UIManager.Instance?.RefreshCurrencyUIForCurrentState();
    }

    /// <summary>
    /// The count is worked out from the pending amount when this is called, so the amount must be
    /// set by then.
    /// </summary>
    private IEnumerable<Wait> SpawnCoinsPendingRoutine(Template template, Transform source, float spawnSpeed, int cap) => doSpawn(
        template,
        VisualSpawnCount(pendingSpawnCoinsAmount, cap),
        pendingSpawnCoins,
        requireResultsState: false,
        SprayPoint(source),
        coinSpawnDelay / spawnSpeed);

    private IEnumerable<Wait> ClaimPendingSpawnCoinsRoutine()
    {
        // Amount and coins are copied before the fields are cleared. A second claim then finds
        // nothing pending, and a new spray can't change what this one pays.
        BigDouble claimAmount = pendingSpawnCoinsAmount;
        SprayedObject[] claimed = [.. pendingSpawnCoins];
        int remaining = claimed.Length;
        ForgetPendingSpray();

        yield return Wait.Seconds(onDemandFlyDelay);

        // With no coins thrown, as with a cap of 0, no arrival would trigger the payment, so it is
        // made here.
        if (remaining == 0)
            SaveEarnedCoinsToPrefs(claimAmount);
        foreach (SprayedObject coin in claimed)
            Run(DelayedFlyToUI(coin, coinsUITarget, FlightSeconds / pendingCollectSpeed, CountArrival));

        // Three coins count 2, 1, 0, and the whole amount is paid once, at 0.
        void CountArrival()
        {
            if (--remaining == 0)
                SaveEarnedCoinsToPrefs(claimAmount);
        }
    }

    // A spray makes one coin a frame, so on a slow machine it may still be running: its last coins would never fly.
    private void ForgetPendingSpray()
    {
        _pendingSpray?.Stop();
        pendingSpawnCoins.Clear();
        pendingSpawnCoinsAmount = BigDouble.Zero;
    }
}
