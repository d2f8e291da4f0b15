/*
 * Lays out the treasure screen and joins it to the chest in two steps. Build makes the elements
 * and gives the UI manager the panel and the claim button. Serve, which needs a finished chest,
 * hands over the buttons, reward and label and subscribes the chest to the clicks.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Interface;
using Quindle.Game.World;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The screen around the reward chest. The chest shows and hides its two buttons and the reward.</summary>
/// <param name="OpenButton">It covers the column, so a tap on the chest itself opens it.</param>
/// <param name="ReturnButton">One click both claims the reward and leaves.</param>
public sealed record ChestScreen(Element Root, Button OpenButton, Button ReturnButton, SceneObject Reward, Label Amount)
{
    /// <summary>
    /// Call it once per screen: a second call would add the handlers again, and each click would
    /// then run them twice.
    /// </summary>
    public void Serve(TreasureChestMechanic chest)
    {
        (chest.TapToOpenButton, chest.ReturnToMenuButton) = (OpenButton.Owner, ReturnButton.Owner);
        (chest.RewardContainer, chest.amountToClaimText) = (Reward, Amount);
        OpenButton.Clicked += chest.OpenChest;
        // Handlers run in the order they are added, so the return to the menu is asked for before
        // the chest is closed.
        ReturnButton.Clicked += chest.ReturnToMenu;
        ReturnButton.Clicked += chest.CloseChest;
    }

    internal static ChestScreen Build(UIManager ui)
    {
        Element root = Panel(
            "Chest",
            Banner("TREASURE!", Palette.Violet, out _).At(Anchor.Top, 0f, -320f).PoppingIn(0.2f),
            Panel("Open", TapPrompt().At(Anchor.Bottom, 0f, 260f).PoppingIn()).Clickable(out Button open).Hidden(),
            Card().At(Anchor.Bottom, 0f, 330f).Sized(720f, 330f).PoppingIn().Hidden().As(out Image reward).Holding(
                Sunburst(Palette.Gold, 300f).At(-190f, 40f),
                Picture(Treasure.Hoards[3]).At(-190f, 40f).Sized(216f),
                Text("You found", Plain(42f)).At(130f, 96f).Sized(380f, 56f),
                Text("", Bold(104f, Palette.Gold)).At(130f, 10f).Sized(380f, 120f).As(out Label amount)),
            TextButton("CLAIM", Palette.Green, out Button claim, out _)
                .At(Anchor.Bottom, 0f, 150f).Sized(560f, 160f).PoppingIn(0.1f).Hidden());

        open.Sinks = false;
        (ui.rewardChestModePanel, ui.rewardChestModeExitButton) = (root.Owner, claim);
        return new ChestScreen(root, open, claim, reward.Owner, amount);
    }

    /// <summary>
    /// It lies inside the open button's panel, so it is shown and hidden together with that button.
    /// </summary>
    private static Element TapPrompt() => Panel(
        "Prompt",
        Text("TAP TO OPEN", Bold(96f)).Sized(940f, 120f).Pulsing(1.06f),
        Picture(Symbols.Hand).At(60f, 240f).Sized(220f).Tilted(20f).Bobbing(-14f, 40f));
}
