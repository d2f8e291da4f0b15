/*
 * Runs the looks shop: it subscribes to currency and unlock events, fills the list and shows one
 * look as text and a spawned model. OnStart calls Initialize, which views the selected look; after
 * that, clicks on cells come in through OnCharacterItemClicked. Both lead to ShowCharacter, which
 * sets _currentViewedCharacter, the state that the button, the highlights and the scrolling read.
 * Viewing a look does not select it.
 */
using System.Globalization;
using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Game.Economy;
using Quindle.Game.Interface;
using Quindle.Game.Utilities;

namespace Quindle.Game.Looks;

/// <summary>The looks shop. This file opens it and shows the viewed look; the others hold its list and its buying.</summary>
public sealed partial class CharacterCustomizationUI : Component
{
    public CharacterDatabase? database;
    public Camera? previewCamera;
    public Transform? characterSpawnPoint;
    public Image? characterPreviewImage;
    public Label? characterNameText;
    public Label? characterDescriptionText;
    public Button? closeButton;
    public Layer characterLayer = Layer.Preview;

    /// <summary>What the close button hides.</summary>
    public SceneObject? CustomizationContainer;

    private CharacterData? _currentViewedCharacter;
    private SceneObject? _currentCharacterInstance;

    /// <summary>
    /// Adds its event handlers on each run, while OnDestroyed removes one of each, so it should run
    /// once; OnStart already calls it. Without a database it does nothing, and the close button is
    /// left without its handler.
    /// </summary>
    public void Initialize()
    {
        if (database is null)
            return;

        CharacterUnlockManager.InitializeDefaults(database);
        CurrencyManager.OnTotalsChanged += OnCurrencyTotalsChanged;
        CharacterUnlockManager.OnCharacterUnlocked += OnCharacterUnlocked;
        ShowCurrencyIconIn(currencyIconImage);
        UpdateCurrencyDisplay();
        closeButton?.Clicked += OnCloseClicked;
        PopulateScrollView();

        CharacterData? selected = database.GetCharacterById(CharacterUnlockManager.GetSelectedCharacterId());
        // A stored id that matches no look falls back to the default one, which is viewed but not
        // saved as the selection. This follows PopulateScrollView because new cells start without
        // a highlight and ShowCharacter sets it.
        if ((selected ?? database.GetDefaultCharacter()) is { } worn)
            ShowCharacter(worn);
        Run(ScrollToViewedAfterLayout());
    }

    public void Show()
    {
        Owner.Active = true;
        UpdateCurrencyDisplay();
        UpdateItemHighlights();
        Run(ScrollToViewedAfterLayout());
    }

    public void OnCharacterItemClicked(CharacterData character) => ShowCharacter(character);

    protected override void OnEnabled()
    {
        // This can run before the list is filled, when there is no cell to scroll to.
        if (database is not null && scrollContent is { Children.Count: > 0 })
            Run(ScrollToViewedAfterLayout());
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroyed()
    {
        // These events are static and outlive the shop, so a handler left on them would be called
        // on a destroyed component.
        CurrencyManager.OnTotalsChanged -= OnCurrencyTotalsChanged;
        CharacterUnlockManager.OnCharacterUnlocked -= OnCharacterUnlocked;
    }

    private void ShowCharacter(CharacterData character)
    {
        // Set first, because the button and highlight updates below read it.
        _currentViewedCharacter = character;
        characterNameText?.Text = character.characterName.ToUpper(CultureInfo.CurrentCulture);
        characterDescriptionText?.Text = character.description;
        SpawnCharacterPreview(character);
        UpdateActionButton();
        UpdateItemHighlights();
    }

    private void SpawnCharacterPreview(CharacterData character)
    {
        _currentCharacterInstance?.Destroy();
        // Cleared at once, since a look without a model returns below and would leave a reference
        // to the destroyed instance.
        _currentCharacterInstance = null;
        if (character.modelTemplate is null || characterSpawnPoint is not { } point)
            return;

        _currentCharacterInstance = Scene.Spawn(character.modelTemplate, point, point.Position, point.Rotation);
        TransformUtils.setLayerRecursively(_currentCharacterInstance.Transform, characterLayer);
    }

    private void OnCharacterUnlocked(string characterId) => RefreshAllItems();

    private void OnCurrencyTotalsChanged() => UpdateCurrencyDisplay();

    private void OnCloseClicked()
    {
        CustomizationContainer?.Active = false;
        UIManager.Instance?.RefreshCurrencyUIForCurrentState();
    }
}
