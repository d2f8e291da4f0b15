using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Engine.Tweens;

namespace Quindle.Game.World;

/// <summary>Flies its object to where an interface element is seen, shrinks it and hides it, all in real time.</summary>
public sealed class ObjectToUI : Component
{
    /// <summary>The share of the way that is left when <see cref="OnNearTarget"/> is called.</summary>
    public const float NearTargetRemainingFraction = 0.1f;

    /// <summary>Metres. A shorter flight has arrived before it begins.</summary>
    private const float ShortestFlight = 0.0001f;

    /// <summary>It flies whenever its object is switched on.</summary>
    public bool runAutomatically;

    public Element? uiTarget;
    public Camera? targetCamera;
    public float moveDuration = 0.8f;
    public Ease easeType = Ease.InOutQuad;
    public float scaleDownDuration = 0.2f;
    public Ease scaleDownEase = Ease.InBack;
    public bool useDelay;
    public float delayMin = 0.2f;
    public float delayMax = 0.6f;

    /// <summary>Called at most once a flight, and cleared when it is.</summary>
    public Action? OnNearTarget;

    private Tween? _moveTween;
    private Tween? _scaleTween;
    private Vector3 _startPosition;
    private Vector3 _startScale;
    private Vector3 _moveTargetWorld;
    private float _moveTotalDistance;
    private bool _nearTargetFired;
    private bool _isRunning;

    /// <summary>Raised after the shrink of every flight.</summary>
    public event Action? OnArrivalComplete;

    public void SetUITarget(Element? target) => uiTarget = target;

    public void SetCamera(Camera? cam) => targetCamera = cam;

    public void Run()
    {
        if (uiTarget is null)
        {
            Log.Warning("ObjectToUI: UI target is not assigned.");
            return;
        }

        if (_isRunning)
            return;

        if (ResolveCamera() is not { } cam)
        {
            Log.Warning("ObjectToUI: No camera available (assign one, or ensure Main Camera / any Camera exists).");
            return;
        }

        (_isRunning, _startPosition, _startScale) = (true, Transform.Position, Transform.LocalScale);
        if (useDelay)
            Tweens.Call(Random.Range(delayMin, delayMax), () => BeginMove(cam)).InRealTime().WithId(this);
        else
            BeginMove(cam);
    }

    protected override void OnEnabled()
    {
        if (runAutomatically)
            Run();
    }

    protected override void OnDestroyed()
    {
        _moveTween?.Kill();
        _scaleTween?.Kill();
    }

    private Camera? ResolveCamera() => targetCamera ?? Runtime.Graphics.MainCamera ?? Scene.Find<Camera>();

    private void BeginMove(Camera cam)
    {
        _isRunning = Owner.IsActiveInScene;
        if (!_isRunning)
            return;

        Owner.Get<Body>()?.IsKinematic = true;
        Vector3 end = GetTargetWorldPosition(cam);
        _isRunning = !float.IsNaN(end.X);
        if (!_isRunning)
            return;

        (_moveTargetWorld, _moveTotalDistance, _nearTargetFired) = (end, Vector3.Distance(_startPosition, end), false);
        if (_moveTotalDistance <= ShortestFlight)
            FireNearTarget();

        _moveTween = Transform.TweenPosition(end, moveDuration)
            .Eased(easeType).InRealTime().WithId(this).OnUpdate(NearTargetCheckUpdate).OnComplete(OnReachedTarget);
    }

    /// <summary>The point behind the target's centre, as deep in the view as the object was far from the camera.</summary>
    private Vector3 GetTargetWorldPosition(Camera cam) => uiTarget?.Owner.FindAbove<InterfaceLayer>() is null
        ? Vector3.Zero
        : cam.ScreenToWorld(uiTarget.ScreenCenter, Vector3.Distance(cam.Transform.Position, _startPosition));

    private void NearTargetCheckUpdate()
    {
        float left = Vector3.Distance(Transform.Position, _moveTargetWorld);
        if (!_nearTargetFired && left <= _moveTotalDistance * NearTargetRemainingFraction)
            FireNearTarget();
    }

    private void FireNearTarget()
    {
        Action? call = OnNearTarget;
        (_nearTargetFired, OnNearTarget) = (true, null);
        call?.Invoke();
    }

    private void OnReachedTarget()
    {
        _moveTween = null;
        _isRunning = Owner.IsActiveInScene;
        if (!_isRunning)
            return;

        _scaleTween = Transform.TweenScale(0f, scaleDownDuration)
            .Eased(scaleDownEase).InRealTime().WithId(this).OnComplete(Arrive);
    }

    private void Arrive()
    {
        _scaleTween = null;
        OnArrivalComplete?.Invoke();
        Owner.Active = false;
        Transform.LocalScale = _startScale;
        _isRunning = false;
    }
}
