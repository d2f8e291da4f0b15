/*
 * Keeps the balance text and the action button in step with the viewed look. UpdateActionButton
 * picks one of three forms, selected, owned or for sale, and gives the button the matching click
 * handler. A purchase goes on to select the look, then refreshes the locks in the list. Balance
 * changes arrive through UpdateCurrencyDisplay, which redraws the button as well because its price
 * may have become affordable.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Numbers;

namespace Quindle.Game.Looks;

// The balance, and the one button that buys or selects the viewed look.
public sealed partial class CharacterCustomizationUI
{
    public Image? currencyIconImage;
    public Label? currencyText;
    public Button? actionButton;
    public Label? actionButtonText;
    public SceneObject? actionButtonCostLayout;
    public Image? actionButtonCostIcon;
    public Label? actionButtonCostText;

    /// <summary>
    /// Without a database or a currency manager the balance counts as zero, so the button of a look
    /// with a price above 0 stays disabled.
    /// </summary>
    private BigDouble GetCurrentCurrencyBalance() =>
        database is null ? BigDouble.Zero : CurrencyManager.Instance?.GetBalance(database.shopCurrency) ?? BigDouble.Zero;

    private void UpdateCurrencyDisplay()
    {
        currencyText?.Text = CurrencyManager.FormatAmount(GetCurrentCurrencyBalance());
        UpdateActionButton();
    }

    private void UpdateActionButton()
    {
        // Initialize updates the balance before it shows a look, so this can run with nothing
        // viewed yet.
        if (_currentViewedCharacter is not { } look || actionButton is null)
            return;

        // Checked before ownership, since a selected look that is also unlocked would otherwise
        // offer "Select" again.
        if (look.characterId == CharacterUnlockManager.GetSelectedCharacterId())
        {
            SetActionButtonTextMode("Selected");
            actionButton.Interactable = false;
            actionButton.ReplaceListeners(null);
        }
        else if (CharacterUnlockManager.IsUnlocked(look.characterId))
        {
            SetActionButtonTextMode("Select");
            actionButton.Interactable = true;
            actionButton.ReplaceListeners(OnSelectClicked);
        }
        else
        {
            SetActionButtonCostMode(look.cost);
            // An exact balance is enough: 500 buys a look that costs 500.
            actionButton.Interactable = GetCurrentCurrencyBalance() >= look.cost;
            actionButton.ReplaceListeners(OnPurchaseClicked);
        }
    }

    private void SetActionButtonTextMode(string text)
    {
        actionButtonText?.Owner.Active = true;
        actionButtonText?.Text = text;
        actionButtonCostLayout?.Active = false;
    }

    private void SetActionButtonCostMode(int cost)
    {
        actionButtonText?.Owner.Active = false;
        actionButtonCostLayout?.Active = true;
        ShowCurrencyIconIn(actionButtonCostIcon);
        actionButtonCostText?.ShowNumber(cost);
    }

    private void ShowCurrencyIconIn(Image? image)
    {
        if (database?.currencyIcon is { } icon)
            image?.Sprite = icon;
    }

    private void OnSelectClicked()
    {
        if (_currentViewedCharacter is null)
            return;

        CharacterUnlockManager.SetSelectedCharacterId(_currentViewedCharacter.characterId);
        UpdateActionButton();
    }

    private void OnPurchaseClicked()
    {
        // Nothing changes on the screen here unless the purchase succeeds. A bought look is then
        // put on at once, with no second click.
        if (!CharacterUnlockManager.TryPurchase(database, _currentViewedCharacter))
            return;

        OnSelectClicked();
        RefreshAllItems();
    }
}
