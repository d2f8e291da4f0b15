using Quindle.Engine.Graphics;
using Quindle.Game.Flow;

namespace Quindle.Game.World;

/// <summary>Fades in over the last stretch of the map and goes once it is crossed, until its world is shown again.</summary>
public sealed class FinishCheckeredGrid : Component
{
    public MeshRenderer? renderer;

    /// <summary>The last fraction of the map, over which it fades in.</summary>
    public float ratioToFinishToBeginShowing = 0.3f;

    public float maxAlpha = 81f / 255f;
    public bool didCharacterCrossFinishLine;

    protected override void OnEnabled()
    {
        didCharacterCrossFinishLine = false;
        renderer?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (didCharacterCrossFinishLine || renderer is null)
            return;

        // Between runs the distance is still that of the last one, which may have been on another map.
        if (GameManager.Instance is not { CurrentState: GameState.Moving or GameState.Results } game)
            return;

        float intoLastStretch = Scalar.Clamp01(game.currentDistance / game.totalDistance) - (1f - ratioToFinishToBeginShowing);
        if (intoLastStretch > 0f)
        {
            renderer.Enabled = true;
            renderer.ColorOverride = Color.White with { A = maxAlpha * intoLastStretch / ratioToFinishToBeginShowing };
        }

        if (game.currentDistance > game.totalDistance)
        {
            didCharacterCrossFinishLine = true;
            renderer.Enabled = false;
        }
    }
}
