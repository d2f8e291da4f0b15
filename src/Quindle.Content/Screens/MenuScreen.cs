using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;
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

        Image chestButton = SideButton(Treasure.Chest, "CHEST", Palette.Violet, out ui.rewardChestModeEnterButton, out _);
        Element chestCard = Panel("Chest card", chestButton).At(Anchor.TopLeft, SideX, FirstSideY - SidePitch).PoppingIn(0.15f);
        Element home = Panel("Home", slots.Settings, slots.Looks, slots.TimedReward, chestCard, BandPlate(ui));
        (ui.homePanel, ui.treasureChestCard) = (home.Owner, chestCard.Owner);
        return home;
    }

    /// <summary>It stands above the cards, and drops into their place once they have gone.</summary>
    public static Element Prompt(UIManager ui)
    {
        Element prompt = Panel(
            "Prompt",
            Text("", Bold(96f)).Sized(940f, 120f).Pulsing(1.06f).As(out ui.menuInstructionText),
            Text("How far can you go?", Bold(42f, Palette.Gold.Lighter(0.35f)))
                .At(0f, 84f).Sized(800f, 56f).Unless(() => GameManager.Instance?.CurrentState == GameState.Launching)
                .As(out ui.tapPromptText));

        prompt.At(Anchor.Bottom, 0f, UpgradeCards.Top + 150f).FadingIn()
            .With(new PlaceByState(prompt, GameState.Launching, new Vector2(0f, 140f)));
        ui.menuPanel = prompt.Owner;
        return prompt;
    }

    /// <summary>Names the slingshot's band.</summary>
    private static Image BandPlate(UIManager ui) => Pill(480f, 104f).At(Anchor.Top, 6f, -230f).PoppingIn().Holding(
        Picture(Portraits.Slingshot).At(Anchor.Left, 40f, 4f).Sized(120f).Tilted(14f),
        Text("", Plain(38f) with { Color = Palette.Gold }).Filling(104f, 10f, 36f, 48f).As(out ui.launchRopeTierLabelText),
        Text("", Body(29f) with { Color = Color.White }).Filling(104f, 54f, 36f, 14f).As(out ui.launchRopeDescriptionText));
}
