/*
 * Runs a visit to the chest as a chain of timed steps. The prize is settled first, and after a
 * delay the tap button appears; opening then starts the animation, sprays the coins shortly after
 * and at the end shows the reward with the way back. Returning hides both and claims the coins
 * still pending.
 */
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Feedback;
using Quindle.Game.Numbers;

namespace Quindle.Game.World;

/// <summary>The reward chest. It is free and keeps no count: every visit offers a fresh prize.</summary>
public sealed class TreasureChestMechanic : Component
{
    /// <summary>
    /// The prize when Collectable.CoinPrize gives null.
    /// </summary>
    private const int RewardWithoutEconomy = 100;
    private const float SpraySeconds = 0.15f;
    private const float OpeningSeconds = 1.5f;
    private const int MostCoins = 50;

    public ParticleEmitter? openFX;
    public string? openAnimName;
    public string? defaultAnimName;
    public string? closeAnimName;
    public Animator? ChestAnimator;
    public SceneObject? TapToOpenButton;
    public SceneObject? ReturnToMenuButton;
    public SceneObject? RewardContainer;

    /// <summary>Seconds from the start of a visit until the chest can be tapped.</summary>
    public float enableTreasureUIDelay = 1f;

    public Label? amountToClaimText;
    public LandingCoinFountain? coinFountain;

    /// <summary>Where the coins spray from.</summary>
    public Transform? targetCoinFountain;

    /// <summary>
    /// True from the tap until FinishOpening. Further calls to OpenChest in that time do nothing,
    /// so one opening can't spray twice.
    /// </summary>
    private bool pendingOpenChest;
    /// <summary>
    /// Settled once a visit, before the chest can be tapped. The label and the fountain both read
    /// it, so they agree on the amount.
    /// </summary>
    private BigDouble amountOfCoinsEarned = RewardWithoutEconomy;

    /// <summary>Begins a visit.</summary>
    public void EnableTreasureChest()
    {
        CalculateAmountToReward();
        IdleChest();
        // Clears away what the last visit may have left showing.
        ShowReward(false);
        TapToOpenButton?.Active = false;
        After(enableTreasureUIDelay, EnableTreasureUI);
    }

    public void OpenChest()
    {
        if (pendingOpenChest)
            return;

        pendingOpenChest = true;
        ChestAnimator?.Play(openAnimName);
        openFX?.Play();
        AudioManager.Instance?.PlayChestOpen();
        TapToOpenButton?.Active = false;
        // The two timers run side by side: the coins come at 0.15 s, the reward and the return
        // button at 1.5 s.
        After(OpeningSeconds, FinishOpening);
        After(SpraySeconds, SpawnCoins);
        amountToClaimText?.Text = CurrencyManager.FormatAmount(amountOfCoinsEarned);
    }

    public void FinishOpening()
    {
        pendingOpenChest = false;
        ShowReward(true);
    }

    /// <summary>Claims the reward. Leaving the chest's view is up to the interface.</summary>
    public void ReturnToMenu()
    {
        ShowReward(false);
        openFX?.Stop();
        coinFountain?.ClaimPendingSpawnCoins();
    }

    public void IdleChest() => ChestAnimator?.Play(defaultAnimName);

    public void CloseChest() => ChestAnimator?.Play(closeAnimName);

    private void CalculateAmountToReward() => amountOfCoinsEarned = Collectable.CoinPrize() ?? RewardWithoutEconomy;

    private void EnableTreasureUI() => TapToOpenButton?.Active = true;

    private void SpawnCoins() =>
        coinFountain?.SpawnCoins(targetCoinFountain, amountOfCoinsEarned, spawnSpeed: 5f, collectSpeed: 2f, MostCoins);

    private void ShowReward(bool shown)
    {
        ReturnToMenuButton?.Active = shown;
        RewardContainer?.Active = shown;
    }
}
