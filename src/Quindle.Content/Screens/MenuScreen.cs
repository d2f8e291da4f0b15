using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Interface;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>What surrounds the slingshot in the menu: the buttons at the sides, and the prompt.</summary>
internal static class MenuScreen
{
    private const float SideX = 110f;
    private const float FirstSideY = -300f;
    private const float SidePitch = 204f;

    public static Element Home(UIManager ui, out MenuSlots slots)
    {
        slots = new MenuSlots(
            Panel("Settings").At(Anchor.TopRight, TopBar.CornerX, TopBar.Y),
            Panel("Looks").At(Anchor.TopLeft, SideX, FirstSideY).PoppingIn(0.05f),
            Panel("Timed reward").At(Anchor.TopRight, -SideX, FirstSideY).PoppingIn(0.1f));

        Element chestCard = Panel("Chest card", SideButton(Treasure.Chest, "CHEST", Palette.Violet, out ui.rewardChestModeEnterButton, out _))
            .At(Anchor.TopLeft, SideX, FirstSideY - SidePitch).PoppingIn(0.15f);
        Element home = Panel("Home", slots.Settings, slots.Looks, slots.TimedReward, chestCard);
        (ui.homePanel, ui.treasureChestCard) = (home.Owner, chestCard.Owner);
        return home;
    }

    /// <summary>It stands above the cards, and drops into their place once they have gone.</summary>
    public static Element Prompt(UIManager ui)
    {
        Element prompt = Panel(
            "Prompt",
            Text("", Bold(96f)).At(0f, 30f).Sized(940f, 120f).Pulsing(1.06f).As(out ui.menuInstructionText),
            Text("How far can you go?", Bold(42f, Palette.Gold.Lighter(0.35f))).At(0f, -52f).Sized(800f, 56f).As(out ui.tapPromptText));

        prompt.At(Anchor.Bottom, 0f, UpgradeCards.Top + 130f).FadingIn()
            .With(new PlaceByState(prompt, GameState.Launching, new Vector2(0f, 150f)));
        ui.menuPanel = prompt.Owner;
        return prompt;
    }
}
