/*
 * Makes the hint bubbles, all hidden, as soon as an instance is created; the screens then place
 * them. Card hints have no timing of their own, while flight hints fade in, wait and fade out by
 * themselves.
 */
using Quindle.Content.Icons;
using Quindle.Engine.Interface;
using Quindle.Engine.Tweens;
using static Quindle.Content.Screens.Kit;
using static Quindle.Content.Screens.Lettering;

namespace Quindle.Content.Screens;

/// <summary>The speech bubbles that teach the game. Each points down at its own pivot, and waits to be switched on.</summary>
internal sealed class Hints
{
    private const float FlightHintSeconds = 4f;

    public Element Steering { get; } = InFlight("Steering hint", Bubble("Steer in the air!", 410f, Palette.Blue));
    public Element Boost { get; } = InFlight("Boost hint", Bubble("Tap to boost!", 336f, Palette.Violet));
    public Element LaunchUpgrade { get; } = OnCard("Launch hint", Bubble("Upgrade!", 236f, Palette.Green));
    public Element CharacterUpgrade { get; } = OnCard("Character hint", Bubble("Upgrade!", 236f, Palette.Green));
    public Element BoosterMarker { get; } = OnCard("Booster marker", Bubble("NEW!", 190f, Palette.Red));

    /// <summary>
    /// The order matters, as this list ends up in the game manager's onboardingOBJs. BoosterMarker
    /// is not part of it.
    /// </summary>
    public SceneObject[] InOrder => [Steering.Owner, Boost.Owner, LaunchUpgrade.Owner, CharacterUpgrade.Owner];

    /// <summary>
    /// The bobbing is on this inner panel, so a screen can place the outer one without disturbing
    /// it.
    /// </summary>
    private static Element Bubble(string text, float width, Color color) => Panel(
        "Bubble",
        Picture(Skins.Card(color, 26f)).At(0f, 64f).Sized(width, 88f).Holding(Text(text, Bold(42f)).OnFace(16f)),
        Picture(Skins.BubbleTail(color)).At(0f, 14f).Sized(56f, 36f)).At(0f, 0f).Bobbing(0f, 10f);

    private static Element OnCard(string name, Element bubble) => Panel(name, bubble).At(Anchor.Top, 0f, -22f).Hidden();

    private static Element InFlight(string name, Element bubble)
    {
        var group = new OpacityGroup { Opacity = 0f };
        Element hint = Panel(name, bubble).Hidden().With(group).With(new GoneAfterState(GameState.Moving));
        // One showing takes 0.3 + 0.3 + 4 + 0.5 = 5.1 seconds. It ends transparent but still
        // active; GoneAfterState switches it off when the state changes.
        return hint.Playing(() => GameRuntime.Current.Tweens.Sequence(hint.Owner)
            .Then(group.TweenOpacity(1f, 0.3f).Delayed(0.3f))
            .ThenWait(FlightHintSeconds)
            .Then(group.TweenOpacity(0f, 0.5f)));
    }
}
