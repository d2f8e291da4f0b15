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
        Element settings = Panel("Settings").At(Anchor.TopRight, TopBar.CornerX, TopBar.Y);
        slots = new MenuSlots(settings, Panel("Looks"), Panel("Timed reward"));

        Image chestButton = SideButton(Treasure.Chest, "CHEST", Palette.Violet, out ui.rewardChestModeEnterButton, out _);
        Element home = Panel(
            "Home",
            settings,
            Berth(slots.Looks, delay: 0.05f).At(Anchor.TopLeft, SideX, FirstSideY),
            Berth(slots.TimedReward, delay: 0.1f).At(Anchor.TopRight, -SideX, FirstSideY),
            Berth(chestButton, delay: 0.15f).At(Anchor.TopLeft, SideX, FirstSideY - SidePitch).As(out Element chestCard),
            BandPlate(ui));
        (ui.homePanel, ui.treasureChestCard) = (home.Owner, chestCard.Owner);
        return home;
    }

    /// <summary>It stands above the cards, and drops into their place once they have gone.</summary>
    public static Element Prompt(UIManager ui)
    {
        Element prompt = Panel(
            "Prompt",
            Text("", Bold(96f)).Sized(940f, 120f).Pulsing(1.06f).As(out ui.menuInstructionText),
            Text("How far can you go?", Bold(42f, Palette.Gold.Lighter(0.35f))).At(0f, 92f).Sized(800f, 56f).As(out ui.tapPromptText));

        // High enough that the bubbles bobbing over the cards clear it at the top of its pulse.
        prompt.At(Anchor.Bottom, 0f, UpgradeCards.Top + 172f).FadingIn()
            .With(new PlaceByState(prompt, GameState.Launching, new Vector2(0f, 140f)));
        ui.menuPanel = prompt.Owner;
        return prompt;
    }

    /// <summary>Keeps a side button's place while it pops in, so that an early click doesn't start a run.</summary>
    private static Element Berth(Element button, float delay) =>
        Panel("Berth", button.PoppingIn(delay)).Sized(SideButtonWidth, SideButtonHeight).Blocking();

    /// <summary>Names the slingshot's band.</summary>
    private static Image BandPlate(UIManager ui) => Pill(480f, 104f).At(Anchor.Top, 6f, -230f).PoppingIn().Holding(
        Picture(Portraits.Slingshot).At(Anchor.Left, 40f, 4f).Sized(120f).Tilted(14f),
        Text("", Plain(38f) with { Color = Palette.Gold }).Filling(104f, 10f, 36f, 48f).As(out ui.launchRopeTierLabelText),
        Text("", Body(29f) with { Color = Color.White }).Filling(104f, 54f, 36f, 14f).As(out ui.launchRopeDescriptionText));
}
