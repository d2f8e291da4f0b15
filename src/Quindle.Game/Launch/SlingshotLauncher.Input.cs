using Quindle.Engine.Input;
using Quindle.Engine.Physics;
using Quindle.Game.Feedback;
using Quindle.Game.Flow;
using Quindle.Game.Interface;

namespace Quindle.Game.Launch;

// Turns the pointer into the start of a run, a pull and a release.
public sealed partial class SlingshotLauncher
{
    /// <summary>Metres.</summary>
    private const float GrabReach = 100f;

    private const float DefaultPullScreenFraction = 0.35f;
    private const float DefaultLateralScreenFraction = 0.3f;

    /// <summary>The downward drag of a full pull, as a fraction of the screen's height.</summary>
    public float pullScreenFraction = DefaultPullScreenFraction;

    /// <summary>The drag of a full sideways pull, as a fraction of the screen's width.</summary>
    public float lateralScreenFraction = DefaultLateralScreenFraction;

    /// <summary>A drag may begin anywhere below this fraction of the screen's height.</summary>
    public float grabScreenZone = 0.65f;

    /// <summary>Pixels of travel that turn a tap in the menu into a swipe.</summary>
    public float tapMovementThreshold = 30f;

    private Vector2 dragStartScreen;
    private Vector2 menuTouchStart;
    private bool menuTouchDown;
    private bool menuDragPending;

    /// <summary>Returns false while the slingshot is out of the player's hands.</summary>
    private bool HandleInput(GameManager game)
    {
        if (UIManager.Instance is { IsUpgradeSequencePlaying: true })
        {
            menuTouchDown = menuDragPending = false;
            return false;
        }

        Pointer pointer = Input.Primary;
        if (pointer is { Cancelled: true, Id: Pointer.MouseId })
            HandleLostFocus();
        else if (game.CurrentState == GameState.Menu)
            HandleMenuInput(game, pointer);
        else if (pointer.Pressed && !isDragging)
            TryStartDrag(pointer);
        else if (pointer.Held && isDragging)
            UpdateDrag(pointer.Position);
        else if (pointer.Released && isDragging)
            ReleaseDrag(game);
        return true;
    }

    // The player is looking at another window, so nothing is launched behind their back.
    private void HandleLostFocus()
    {
        menuTouchDown = menuDragPending = false;
        if (isDragging)
            CancelDrag();
    }

    private void HandleMenuInput(GameManager game, Pointer pointer)
    {
        if (pointer.Pressed && !Runtime.Interface.IsPointerOver(pointer))
            (menuTouchStart, menuTouchDown, menuDragPending) = (pointer.Position, true, false);

        if (!menuTouchDown)
            return;

        if (pointer.Held)
            menuDragPending |= Vector2.Distance(pointer.Position, menuTouchStart) > tapMovementThreshold;

        if (!pointer.Released)
            return;

        // Read first: starting the run clears it.
        bool swiped = menuDragPending;
        game.StartRun();
        if (swiped)
        {
            BeginDragFromMenu(pointer.Position);
            ReleaseDrag(game);
        }
    }

    private void BeginDragFromMenu(Vector2 point)
    {
        BeginDrag(menuTouchStart);
        UpdateDrag(point);
    }

    private void TryStartDrag(Pointer pointer)
    {
        if (Runtime.Interface.IsPointerOver(pointer))
            return;

        if (pointer.Position.Y / Screen.Height < grabScreenZone || IsOnCharacter(pointer.Position))
            BeginDrag(pointer.Position);
    }

    private bool IsOnCharacter(Vector2 point) =>
        mainCam is not null
        && Physics.Raycast(mainCam.RayThrough(point), GrabReach, LayerMask.All, out RayHit hit)
        && hit.Collider.Transform.IsWithin(characterTf);

    private void BeginDrag(Vector2 point)
    {
        isDragging = true;
        dragStartScreen = point;
        smoothedPosition = characterTf.Position;
        currentPullOffset = Vector3.Zero;
        UIManager.Instance?.HideHandTutorialImmediate();
        AudioManager.Instance?.PlayPull();
        VibrationManager.Instance?.NotifyRopeGrabbed();
    }

    private void UpdateDrag(Vector2 point)
    {
        Vector2 drag = (point - dragStartScreen) / Screen.Size;
        float down = AboveZero(pullScreenFraction, DefaultPullScreenFraction, nameof(pullScreenFraction));
        float across = AboveZero(lateralScreenFraction, DefaultLateralScreenFraction, nameof(lateralScreenFraction));
        float depth = Scalar.Clamp01(-drag.Y / down);
        Pull(depth, sideways: Math.Clamp(drag.X / across, -1f, 1f) * (1f - 0.5f * depth));
    }
}
