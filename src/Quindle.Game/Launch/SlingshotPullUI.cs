/*
 * Copies the launcher's pull fraction into a label and a fill image after each frame of Launching.
 * ApplyForState shows the container in that state only, both at start and on each change.
 */
using Quindle.Engine.Interface;
using Quindle.Game.Flow;

namespace Quindle.Game.Launch;

/// <summary>Shows the pull as a percentage and a fill while the player is launching.</summary>
public sealed class SlingshotPullUI : GameStateListener
{
    public SlingshotLauncher? launcher;
    public SceneObject? container;
    public Label? pullPercentText;
    public Image? pullFillImage;

    protected override void OnCreate()
    {
        container ??= Owner;
        launcher ??= Scene.Find<SlingshotLauncher>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Applies the present state directly, without waiting for a change. With no GameManager it
        // counts as Menu, which hides the container.
        ApplyForState(GameManager.Instance?.CurrentState ?? GameState.Menu);
    }

    protected override void OnAfterFrame()
    {
        if (GameManager.Instance?.CurrentState == GameState.Launching && container is { Active: true })
            UpdatePullDisplay();
    }

    protected override void OnGameStateChanged(GameState state) => ApplyForState(state);

    private void ApplyForState(GameState state)
    {
        container?.Active = state == GameState.Launching;
        // Outside Launching the fraction is 0, so this also clears the last pull from the display.
        UpdatePullDisplay();
    }

    private void UpdatePullDisplay()
    {
        float pull = launcher?.GetPullFraction() ?? 0f;
        // A pull of 0.347 reads 35%, while the fill keeps the unrounded value.
        pullPercentText?.ShowNumber((int)MathF.Round(pull * 100f), "%");
        pullFillImage?.FillAmount = pull;
    }
}
