using Quindle.Engine.Physics;
using Quindle.Game.Characters;
using Quindle.Game.Economy;
using Quindle.Game.Feedback;
using Quindle.Game.Flow;
using Quindle.Game.Interface;
using Quindle.Game.Numbers;

namespace Quindle.Game.World;

/// <summary>A coin or a gem on the course. The character's first touch adds it to the run's tally; it never comes back.</summary>
public sealed class Collectable : Component
{
    private const int GemAmount = 10;
    private const double ShareOfDearestUpgrade = 0.7;
    private const int RandomTurnDegrees = 365;

    public enum CollectableType
    {
        Coins,
        Diamonds,
        SecondaryDiamonds,
    }

    public CollectableType type;

    /// <summary>It stays gone after a restart of the game too.</summary>
    public bool persistent;

    public bool overrideAmount;
    public int customAmount = 1;
    public Template? collectedParticleTemplate;

    /// <summary>Shows the taking where it was, with what was made beforehand: a template builds its object in flight.</summary>
    public Action<Vector3, Quaternion>? collectedEffect;

    /// <summary>Once taken it stays in view, unless it is persistent.</summary>
    public bool doNotDisable;

    public bool isRandomRotY;

    private bool _collected;

    public bool UsesPersistentState => persistent;

    /// <summary>What a coin is worth now. Also shows its pop-up.</summary>
    public static BigDouble GetCoinPickupAmount()
    {
        if (CoinPrize() is not { } prize)
            return BigDouble.One;

        var amount = BigDouble.Max(BigDouble.One, prize);
        UIManager.Instance?.ShowCollectableCoin(amount);
        return amount;
    }

    /// <summary>Also shows its pop-up.</summary>
    public static int GetSecondaryDiamondPickupAmount()
    {
        UIManager.Instance?.ShowCollectableSecondaryGem(GemAmount);
        return GemAmount;
    }

    /// <summary>Rounds down to a step that suits the size, but never to less than one step.</summary>
    public static BigDouble RoundCoinPickupToAttractiveAmount(BigDouble value)
    {
        if (value <= BigDouble.Zero)
            return 100;

        int step = value >= 10_000 ? 1000 : value >= 1000 ? 500 : value >= 100 ? 50 : 10;
        return BigDouble.Max(step, BigDouble.Floor(value / step) * step);
    }

    /// <summary>A round share of the dearest next upgrade, so that a prize stays worth having. Null without an economy.</summary>
    internal static BigDouble? CoinPrize()
    {
        if (GameManager.Instance is not { } game || CurrencyManager.Instance is not { } wallet)
            return null;

        var dearest = BigDouble.Max(
            game.GetUpgradeCost(game.launchPowerLevel),
            BigDouble.Max(game.GetUpgradeCost(game.characterLevel), game.GetUpgradeCost(wallet.coinValueLevel)));
        return RoundCoinPickupToAttractiveAmount(EconomyMath.ClampReward(BigDouble.Round(dearest * ShareOfDearestUpgrade)));
    }

    protected override void OnCreate()
    {
        if (persistent && Owner.Get<PersistentState>() is null)
            Owner.Add(new PersistentState());
        if (!isRandomRotY)
            return;

        Vector3 angles = Transform.LocalRotation.EulerDegrees;
        Transform.LocalRotation = Rotations.Euler(angles with { Y = Random.Below(RandomTurnDegrees) });
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (_collected || other.Owner.FindAbove<BaseCharacterController>() is null)
            return;

        _collected = true;
        if (GameManager.Instance is { } game)
            Credit(game);
        if (collectedParticleTemplate is not null)
            Scene.Spawn(collectedParticleTemplate, position: Transform.Position, rotation: Transform.Rotation);
        collectedEffect?.Invoke(Transform.Position, Transform.Rotation);

        if (Owner.Get<PersistentState>() is { } state)
            state.Use();
        else if (!doNotDisable)
            Owner.Active = false;
    }

    private void Credit(GameManager game)
    {
        switch (type)
        {
            case CollectableType.Coins:
                if (overrideAmount)
                    UIManager.Instance?.ShowCollectableCoin(customAmount);
                game.CollectCoins(overrideAmount ? customAmount : GetCoinPickupAmount());
                AudioManager.Instance?.PlayCoinPickup();
                break;

            case CollectableType.Diamonds:
                game.CollectDiamonds(overrideAmount ? customAmount : GemAmount);
                AudioManager.Instance?.PlayGemPickup();
                break;

            case CollectableType.SecondaryDiamonds:
                if (overrideAmount)
                    UIManager.Instance?.ShowCollectableSecondaryGem(customAmount);
                game.CollectSecondaryDiamonds(overrideAmount ? customAmount : GetSecondaryDiamondPickupAmount());
                AudioManager.Instance?.PlayGemPickup();
                break;
        }
    }
}
