/*
 * Fills the scrolling list from the database and brings the viewed look's cell into view.
 * PopulateScrollView spawns the cells and records them in _items, which the highlight and lock
 * refreshes walk. Scrolling goes through ScrollToViewedAfterLayout, because cell positions can be
 * relied on only after a frame and an arranged grid.
 */
using Quindle.Engine.Interface;

namespace Quindle.Game.Looks;

// The scrolling list, with a cell for each look.
public sealed partial class CharacterCustomizationUI
{
    /// <summary>
    /// Keeps the scroll division from dividing by zero when the content is no taller than the
    /// viewport.
    /// </summary>
    private const float ShortestScrollRange = 0.001f;

    public ScrollView? characterScrollRect;
    public Transform? scrollContent;

    /// <summary>Its root carries a <see cref="CharacterCustomizationItem"/>.</summary>
    public Template? characterItemTemplate;

    private readonly List<CharacterCustomizationItem> _items = [];

    private void PopulateScrollView()
    {
        if (database is null || scrollContent is null || characterItemTemplate is null)
            return;

        foreach (Transform child in scrollContent.Children)
            child.Owner.Destroy();
        _items.Clear();

        foreach (CharacterData look in database.characters)
        {
            // A template without the item component still leaves its spawned child in the list,
            // but gets no entry in _items.
            if (Scene.Spawn(characterItemTemplate, scrollContent).Get<CharacterCustomizationItem>() is not { } item)
                continue;

            item.Setup(look, this, database.currencyIcon);
            _items.Add(item);
        }
    }

    private void UpdateItemHighlights()
    {
        foreach (CharacterCustomizationItem item in _items)
            item.UpdateSelection(item.GetCharacterId() == _currentViewedCharacter?.characterId);
    }

    private void RefreshAllItems()
    {
        foreach (CharacterCustomizationItem item in _items)
            item.RefreshUnlockState(database?.currencyIcon);
    }

    // By the next frame the old cells are gone and the new ones have their places.
    private IEnumerable<Wait> ScrollToViewedAfterLayout()
    {
        yield return Wait.Frame;

        scrollContent?.Owner.Get<CellGrid>()?.Arrange();
        ScrollToViewedCharacter();
    }

    private void ScrollToViewedCharacter()
    {
        if (characterScrollRect is not { } view || scrollContent is null || database is null || _currentViewedCharacter is null)
            return;

        // Takes the cell by the look's place in the database, so the children must keep the
        // database's order. A look that is not there gives −1, which finds no cell and ends the
        // method.
        int index = database.characters.IndexOf(_currentViewedCharacter);
        if (scrollContent.Children.ElementAtOrDefault(index)?.Owner.Get<Element>() is not { } cell)
            return;

        float belowTop = -view.Content.FromScreen(cell.ScreenCenter).Y;
        float range = MathF.Max(view.Content.Size.Y - view.Viewport.Size.Y, ShortestScrollRange);
        // Centres the cell, with 1 as the top. Content of 1000 in a viewport of 400 has range 600,
        // so a cell centred 500 down gives 1 − (500 − 200) / 600 = 0.5; one 50 down clamps to 1.
        view.VerticalPosition = 1f - Scalar.Clamp01((belowTop - view.Viewport.Size.Y / 2f) / range);
    }
}
