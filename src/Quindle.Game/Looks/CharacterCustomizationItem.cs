/*
 * Shows one look in the shop's list and passes clicks on it to the parent shop. Setup binds the
 * cell to its look and must come first, since the lock display and the click both do nothing
 * without one. After that the shop calls UpdateSelection when the viewed look changes and
 * RefreshUnlockState when a look is unlocked.
 */
using Quindle.Engine.Interface;

namespace Quindle.Game.Looks;

/// <summary>A cell of the shop's list: a picture, its price while it is locked, and a frame while it is viewed.</summary>
public sealed class CharacterCustomizationItem : Component
{
    public Image? thumbnailImage;
    public Image? borderImage;
    public SceneObject? selectionHighlight;
    public SceneObject? lockOverlay;
    public Image? lockCurrencyIcon;
    public Label? lockCostText;
    public Button? button;
    public Color normalBorderColor = new(0.35f, 0.45f, 0.75f);
    public Color selectedBorderColor = new(0.55f, 0.75f, 1f);

    private CharacterData? _characterData;
    private CharacterCustomizationUI? _parentUI;

    public void Setup(CharacterData data, CharacterCustomizationUI? parentUI, Sprite? currencyIcon)
    {
        (_characterData, _parentUI) = (data, parentUI);
        // A look without a thumbnail leaves the picture already in the cell.
        if (data.thumbnail is not null)
            thumbnailImage?.Texture = data.thumbnail;

        // Reads _characterData, so it has to follow the assignment above.
        RefreshUnlockState(currencyIcon);
        button?.ReplaceListeners(OnClicked);
        UpdateSelection(false);
    }

    public void UpdateSelection(bool selected)
    {
        borderImage?.Color = selected ? selectedBorderColor : normalBorderColor;
        selectionHighlight?.Active = selected;
    }

    public void RefreshUnlockState(Sprite? currencyIcon)
    {
        if (_characterData is null || lockOverlay is null)
            return;

        // The lock state is asked for afresh on each call and not watched, so the cell stays as it
        // was until someone calls this again.
        lockOverlay.Active = !CharacterUnlockManager.IsUnlocked(_characterData.characterId);
        if (!lockOverlay.Active)
            return;

        if (currencyIcon is not null)
            lockCurrencyIcon?.Sprite = currencyIcon;
        lockCostText?.ShowNumber(_characterData.cost);
    }

    public string GetCharacterId() => _characterData?.characterId ?? "";

    private void OnClicked()
    {
        if (_characterData is not null)
            _parentUI?.OnCharacterItemClicked(_characterData);
    }
}
