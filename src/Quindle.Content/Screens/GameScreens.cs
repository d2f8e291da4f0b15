using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using Quindle.Game.Interface;
using static Quindle.Content.Screens.Kit;

namespace Quindle.Content.Screens;

/// <summary>Every screen that follows the game state, and the parts of them that the rest of the scene is wired to.</summary>
/// <param name="Hints">In the order that the game manager takes them.</param>
/// <param name="CoinIcon">Where coins fly to.</param>
/// <param name="RecordBanner">It plays its <see cref="SceneTween"/> for a new best distance.</param>
public sealed record GameScreens(
    UIManager Manager,
    MenuSlots Slots,
    ChestScreen Chest,
    IReadOnlyList<SceneObject> Hints,
    Element CoinIcon,
    Element DiamondIcon,
    SceneObject RecordBanner,
    SceneObject Fader)
{
    private const float FadeSeconds = 0.45f;

    /// <param name="portrait">The picture on the character's upgrade card.</param>
    public static GameScreens Build(Sprite portrait)
    {
        UIManager ui = SceneObject.Place(new UIManager());
        var hints = new Hints();
        var chest = ChestScreen.Build(ui);

        Sheet("Screens", Depth.Game).Holding(Column(
            "Column",
            MenuScreen.Home(ui, out MenuSlots slots),
            MenuScreen.Prompt(ui),
            UpgradeCards.Build(ui, portrait, hints),
            LaunchScreen.Build(ui),
            FlightScreen.Build(ui, hints),
            ResultsScreen.Build(ui),
            ResultsScreen.RecordBanner().As(out Element recordBanner),
            chest.Root,
            TopBar.Build(ui, out Image coinIcon, out Image diamondIcon)));

        return new GameScreens(ui, slots, chest, hints.InOrder, coinIcon, diamondIcon, recordBanner.Owner, BootFader());
    }

    // It begins in the colour that the splash ends in.
    private static SceneObject BootFader()
    {
        Sheet("Fader", Depth.Fader).Holding(Picture(null, Palette.Sky).As(out Image cover));
        var fade = new SceneTween(() => cover.TweenOpacity(0f, FadeSeconds).Eased(Ease.InOutSine)) { PlaysWhenEnabled = false };
        return cover.With(fade).Owner;
    }
}
