using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Game.Settings;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The settings pop-up, and the gear on the menu that opens it.</summary>
internal static class SettingsScreen
{
    private const float RowPitch = 196f;

    public static void Build(Element menuSlot)
    {
        // On a root of its own: it must start with the scene, to put the stored settings into force.
        SettingsController settings = SceneObject.Place(new SettingsController());

        PopUpParts popUp = PopUp("SETTINGS", Palette.Blue, 920f, 790f);
        popUp.Card.Holding(
            Row(Symbols.Speaker, Palette.Orange, "Sound", "Music and effects", settings.PressedSFXBTN,
                out settings.SFX_ON, out settings.SFX_OFF).At(0f, RowPitch - 22f),
            Row(Symbols.Vibration, Palette.Violet, "Haptics", "On devices that vibrate", settings.PressedHapticsBTN,
                out settings.VIBRATION_ON, out settings.VIBRATION_OFF).At(0f, -22f),
            Row(Symbols.Battery, Palette.Cyan, "Power saver", "Easier on the battery", settings.PressedPowerSaverBTN,
                out settings.POWER_SAVER_ON, out settings.POWER_SAVER_OFF).At(0f, -RowPitch - 22f),
            CloseButton(out Button close));
        menuSlot.Holding(IconButton(Symbols.Gear, Palette.Blue, out Button open).Named("Settings"));

        settings.SettingsPopup = popUp.Root.Hidden().Owner;
        open.Clicked += settings.ShowSettingsContainer;
        close.Clicked += settings.HideSettingsContainer;
    }

    /// <summary>The whole row is the button, so that nobody has to aim for the switch.</summary>
    private static Image Row(
        Sprite icon, Color color, string name, string hint, Action flip, out SceneObject on, out SceneObject off)
    {
        Image row = Well().Named(name).Sized(820f, 172f).Clickable(out Button button).Holding(
            Picture(Skins.Disc(color)).At(Anchor.Left, 88f, 0f).Sized(130f).Holding(Picture(icon).OnFace(20f)),
            Text(name, Plain(52f).Left()).Filling(172f, 24f, 240f, 76f),
            Text(hint, Body(33f).Left() with { Wraps = false }).Filling(174f, 96f, 240f, 32f),
            Switch("ON", Palette.Green, side: 1f).As(out Element onIndicator),
            Switch("OFF", Palette.Steel, side: -1f).As(out Element offIndicator));

        button.Clicked += flip;
        (on, off) = (onIndicator.Owner, offIndicator.Owner);
        return row;
    }

    /// <summary>One position of a switch. Its knob slides over from the other side whenever it is shown.</summary>
    private static Element Switch(string word, Color color, float side) =>
        Picture(Skins.Rounded(49f), Palette.Navy).Named(word).At(Anchor.Right, -128f, 0f).Sized(208f, 98f).Holding(
            Picture(Skins.Well(color, 43f)).Filling(6f),
            Text(word, Bold(36f)).At(-44f * side, 0f).Sized(88f, 50f),
            Picture(Skins.Disc(Palette.Snow)).At(56f * side, 0f).Sized(106f).SlidingIn(-60f * side, 0f));
}
