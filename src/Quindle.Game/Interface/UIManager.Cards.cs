/*
 * Fills the launch, character, coin-value and booster cards from the levels and prices that the
 * game and the wallet hold. UpdateUpgradeLabels passes each coin card's texts, squares and colour
 * index to UpdateCard, and the booster, which has no squares, to the level-only form. It then
 * refreshes the rope's description and the coin-value picture. Nothing here watches for changes,
 * so it has to be called again after a level or price changes. The rope's look and the booster
 * hint have refresh methods of their own.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Launch;
using Quindle.Game.Numbers;

namespace Quindle.Game.Interface;

// What the four upgrade cards show.
public sealed partial class UIManager
{
    /// <summary>
    /// Also the number of progress squares on a card, and the step at which the coin-value picture
    /// changes.
    /// </summary>
    public const int LevelsPerTier = 5;

    public SceneObject? upgradePanel;

    public Label? launchLevelText;
    public Label? characterLevelText;
    public Label? coinValLevelText;
    public Label? boosterLevelText;

    public Label? launchCostText;
    public Label? characterCostText;
    public Label? coinValCostText;
    public Label? boosterCostText;

    public Image?[] launchProgressSquares = new Image?[LevelsPerTier];
    public Image?[] characterProgressSquares = new Image?[LevelsPerTier];
    public Image?[] coinValProgressSquares = new Image?[LevelsPerTier];

    /// <summary>For the launch, character and coin-value cards, in that order. A card without one fills in white.</summary>
    public Color[] filledSquareColor = [];

    public Color emptySquareColor;

    public Image? coinValUpgradeImage;

    /// <summary>One for each tier of coin-value levels; the last stays.</summary>
    public Sprite[] coinValUpgradeSprites = [];

    public LaunchRopeVisualTierSet? launchRopeVisualTierSet;
    public Label? launchRopeDescriptionText;
    public Label? launchRopeTierLabelText;

    /// <summary>Points at the booster card from the first secondary diamond to the first booster bought.</summary>
    public SceneObject? boostUpgradeFTUE;

    private bool _warnedNoSquareColor;

    private static int CoinValueLevel => Wallet?.coinValueLevel ?? 1;

    public void UpdateUpgradeLabels()
    {
        if (Game is not { } game)
            return;

        (int launch, int character, int coinValue) = (game.launchPowerLevel, game.characterLevel, CoinValueLevel);
        // The last argument picks the card's entry in filledSquareColor, so it must keep to that
        // list's order.
        UpdateCard(launchLevelText, launchProgressSquares, launchCostText, launch, game.GetUpgradeCost(launch), 0);
        UpdateCard(characterLevelText, characterProgressSquares, characterCostText, character, game.GetUpgradeCost(character), 1);
        UpdateCard(coinValLevelText, coinValProgressSquares, coinValCostText, coinValue, game.GetUpgradeCost(coinValue), 2);
        // The booster's price follows the purchases since the last run ended, not its level.
        UpdateLevelOnlyCard(boosterLevelText, boosterCostText, game.boosterLevel, game.GemCostGameplay);
        RefreshLaunchRopeDescriptionUI();
        ApplyCoinValUpgradeSprite();
    }

    public void RefreshLaunchRopeVisualsFromCurrentTier() => ApplyLaunchRopeVisualAfterTierStep();

    /// <summary>
    /// Both marks come from the preferences, so the hint's state outlasts the session.
    /// </summary>
    public void RefreshBoostUpgradeFtue() => boostUpgradeFTUE?.Active =
        Preferences.GetInt(GameManager.BoosterHintActiveKey) == 1 && Preferences.GetInt(GameManager.BoosterHintCompletedKey) == 0;

    private static void UpdateLevelOnlyCard(Label? levelText, Label? costText, int level, BigDouble cost)
    {
        levelText?.ShowNumber(level);
        costText?.Text = CurrencyManager.FormatAmount(cost);
    }

    private void UpdateCard(
        Label? levelText, Image?[] progressSquares, Label? costText, int level, BigDouble cost, int colorIndex)
    {
        UpdateLevelOnlyCard(levelText, costText, level, cost);
        // A full tier shows all five squares instead of none: level 5 fills five, level 6 one,
        // level 7 two.
        int filled = level % LevelsPerTier == 0 ? LevelsPerTier : level % LevelsPerTier;
        Color full = FilledSquareColor(colorIndex);
        for (int i = 0; i < progressSquares.Length; i++)
            progressSquares[i]?.Color = i < filled ? full : emptySquareColor;
    }

    private Color FilledSquareColor(int card)
    {
        if (card < filledSquareColor.Length)
            return filledSquareColor[card];

        // One flag serves all the cards, so only the first one found without a colour is named in
        // the log.
        if (!_warnedNoSquareColor)
            Log.Warning($"UIManager: filledSquareColor has no colour for card {card}, so its squares fill in white.");
        _warnedNoSquareColor = true;
        return Color.White;
    }

    private void ApplyCoinValUpgradeSprite()
    {
        // Levels 1 to 5 take the first picture, 6 to 10 the second. With an empty list this is -1,
        // and the check below keeps Math.Clamp from throwing over a maximum under its minimum.
        int last = coinValUpgradeSprites.Length - 1;
        if (last >= 0)
            coinValUpgradeImage?.Sprite = coinValUpgradeSprites[Math.Clamp((CoinValueLevel - 1) / LevelsPerTier, 0, last)];
    }

    /// <summary>
    /// UpdateUpgradeLabels renews only the rope's texts. This also changes its look, as is needed
    /// when a new chapter puts the launch level back to 1.
    /// </summary>
    private void ApplyLaunchRopeVisualAfterTierStep()
    {
        launchRopeVisualTierSet?.ApplyForCurrentTier();
        RefreshLaunchRopeDescriptionUI();
    }

    private void RefreshLaunchRopeDescriptionUI()
    {
        if (launchRopeVisualTierSet is not { } ropes)
            return;

        launchRopeDescriptionText?.Text = ropes.GetDescriptionForCurrentTier();
        launchRopeTierLabelText?.Text = ropes.GetTierLabelForCurrentTier();
    }

    private void ShowCardTexts(bool shown)
    {
        Show(shown, launchLevelText, characterLevelText, coinValLevelText, boosterLevelText);
        Show(shown, launchCostText, characterCostText, coinValCostText, boosterCostText);
        Show(shown, launchRopeDescriptionText, launchRopeTierLabelText);
    }
}
