using Quindle.Engine.Interface;
using Quindle.Game.Flow;

namespace Quindle.Content.Screens;

/// <summary>Glides an element to a second place for as long as the game is in one state.</summary>
internal sealed class PlaceByState(Element element, GameState state, Vector2 offset) : Component
{
    /// <summary>The distance left falls by a factor of e this many times a second.</summary>
    private const float Haste = 12f;

    private readonly Vector2 _home = element.Offset;

    private Vector2 Goal => GameManager.Instance?.CurrentState == state ? offset : _home;

    protected override void OnEnabled() => element.Offset = Goal;

    protected override void OnFrame() => element.Offset = Vector2.Lerp(Goal, element.Offset, MathF.Exp(-Haste * Clock.RealDelta));
}
