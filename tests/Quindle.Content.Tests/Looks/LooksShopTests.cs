/*
 * Works the looks shop through clicks, drags and the wheel, and checks what is worn, paid, stored
 * and filmed. The tests open the shop with Open, reach a cell by its index with Cell, and read the
 * outcome through Worn and Seen. Where a choice has to outlast the game, a memory save is handed
 * to the playthrough, either shared between two of them or filled beforehand.
 */
using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Engine.Graphics;
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Game.Looks;

namespace Quindle.Content.Tests.Looks;

public sealed class LooksShopTests
{
    [Fact]
    public void A_look_cannot_be_bought_one_diamond_short_and_once_bought_is_worn_at_once_and_after_a_restart()
    {
        // Shared by both playthroughs below. The first is disposed before the second begins, which
        // stands for a restart.
        var save = new MemoryPreferenceFile();
        using (var play = new Playthrough(save: save))
        {
            Assert.Equal(0, Worn(play));
            CharacterCustomizationUI shop = Open(play);
            int price = shop.database!.characters[1].cost;
            play.Wallet.AddDiamonds(price - 1);

            play.Click(Cell(shop, 1).button);
            play.Click(shop.actionButton);
            // The first click only picks the cell, and the action button is then refused: with a
            // price of 100, 99 diamonds would stay 99 and look 0 stay on.
            Assert.Equal((0, price - 1), (Worn(play), play.Wallet.totalDiamonds));

            play.Wallet.AddDiamonds(1);
            play.Click(shop.actionButton);
            Assert.Equal((1, 0), (Worn(play), play.Wallet.totalDiamonds));
            Assert.Equal(("Selected", false), (shop.actionButtonText!.Text, Cell(shop, 1).lockOverlay!.Active));
        }

        // Another character is used on purpose: the bought look must be kept across characters,
        // and not charged for again.
        using var again = new Playthrough(new GameSetup { Character = Roster.All[^1] }, save);
        Assert.Equal((1, 0), (Worn(again), again.Wallet.totalDiamonds));

        CharacterCustomizationUI reopened = Open(again);
        again.Click(Cell(reopened, 0).button);
        // Picking a cell changes the button but not the look. Only the action button below puts it
        // on.
        Assert.Equal((1, "Select"), (Worn(again), reopened.actionButtonText!.Text));
        again.Click(reopened.actionButton);
        Assert.Equal(0, Worn(again));
    }

    [Fact]
    public void With_a_stored_look_that_left_the_catalogue_the_character_is_still_seen_and_the_shop_offers_the_default()
    {
        using var play = new Playthrough(save: new MemoryPreferenceFile { ["CharCustom_Selected"] = "ACE" });
        using var usual = new Playthrough();
        CharacterCustomizationUI shop = Open(play);
        // Open has already played half a second in the other playthrough, so both are compared at
        // the same age.
        usual.Play(0.5f);

        Assert.Equal(Seen(usual), Seen(play));
        // No catalogue look is active, hence -1, and the stored id is left as it was instead of
        // being overwritten with the default.
        Assert.Equal((-1, "ACE"), (Worn(play), play.Save["CharCustom_Selected"]));
        Assert.Equal((true, "Select"), (Cell(shop, 0).selectionHighlight!.Active, shop.actionButtonText!.Text));
    }

    [Fact]
    public void The_list_opens_on_the_worn_look_and_scrolls_by_wheel_and_by_a_drag_that_picks_nothing()
    {
        using var play = new Playthrough(save: new MemoryPreferenceFile { ["CharCustom_Selected"] = Look.All[4].Id });
        CharacterCustomizationUI shop = Open(play);
        ScrollView list = shop.characterScrollRect!;
        Vector2 middle = list.Viewport.ScreenCenter;
        Assert.Equal(middle.Y, Cell(shop, 4).button!.Element.ScreenCenter.Y, tolerance: 1f);

        // The press, move and release form a drag of 200 in height. The highlight must stay on
        // cell 4 afterwards, so the release is not taken as a click on another cell.
        play.Post(PointerAction.Press, middle + new Vector2(140f, 0f));
        play.Post(PointerAction.Move, middle + new Vector2(140f, 200f));
        play.Release();
        play.Play(1f);
        Assert.Equal((0f, true), (list.VerticalPosition, Cell(shop, 4).selectionHighlight!.Active));

        // The pointer goes back over the list before the wheel turns. The drag left the list at 0,
        // and the wheel must carry it to 1.
        play.Post(PointerAction.Move, middle);
        play.Runtime.Input.PostWheel(10f);
        play.Play(1f);
        Assert.Equal(1f, list.VerticalPosition);
    }

    [Fact]
    public void The_preview_is_filmed_only_while_the_shop_is_open_and_closing_it_starts_no_run()
    {
        using var play = new Playthrough();
        // The same list is read before, during and after the visit to the shop, so it shows the
        // preview camera come and go.
        List<Camera> cameras = play.Runtime.Graphics.Cameras;
        Assert.Single(cameras);

        CharacterCustomizationUI shop = Open(play);
        Assert.Equal([shop.previewCamera], cameras.Where(camera => camera.Target is not null));
        IEnumerable<MeshRenderer> preview = shop.characterSpawnPoint!.Owner.AllBelow<MeshRenderer>();
        // Distinct must yield exactly this one layer, so a part on another layer fails, and so
        // does a preview with no parts.
        Assert.Equal([Layer.Preview], preview.Select(part => part.Owner.Layer).Distinct());

        play.Click(shop.closeButton);
        // Gives a run that the closing click might have started time to show in the state.
        play.Play(0.5f);
        Assert.Single(cameras);
        Assert.Equal(GameState.Menu, play.State);
    }

    /// <summary>
    /// Plays half a second after the click, so callers get a shop that has had time to open and lay
    /// out its cells.
    /// </summary>
    private static CharacterCustomizationUI Open(Playthrough play)
    {
        play.Click("LOOKS");
        play.Play(0.5f);
        return play.Runtime.Scene.Find<CharacterCustomizationUI>()!;
    }

    /// <summary>
    /// Cells are found by their order under the scroll content, which the tests take to match the
    /// order of the looks.
    /// </summary>
    private static CharacterCustomizationItem Cell(CharacterCustomizationUI shop, int index) =>
        shop.scrollContent!.Children[index].Owner.Require<CharacterCustomizationItem>();

    /// <summary>Every piece of the character that is drawn, as it is drawn.</summary>
    private static List<(Mesh?, Material?)> Seen(Playthrough play) =>
        [.. play.Character.Owner.AllBelow<MeshRenderer>().Where(part => part.IsRunning).Select(part => (part.Mesh, part.Material))];

    /// <summary>
    /// The index of the first active look, or -1 when none is active.
    /// </summary>
    private static int Worn(Playthrough play) => play.Game.characterCustomizations.FindIndex(look => look!.Active);
}
