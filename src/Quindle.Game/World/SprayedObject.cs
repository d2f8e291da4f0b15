using Quindle.Engine.Graphics;
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;

namespace Quindle.Game.World;

/// <summary>One coin or diamond of the fountain: thrown, flown to its counter, and then put by for the next spray.</summary>
internal sealed class SprayedObject
{
    /// <summary>On top of the body's own gravity, so that a spray comes down briskly.</summary>
    private const float ExtraGravity = 1.15f;

    /// <summary>A coin's face looks along its x axis.</summary>
    private static readonly Vector3 FaceForward = new(0f, 90f, 0f);

    private readonly Body _body;
    private readonly FaceCamera _billboard;
    private readonly ObjectToUI _flight;
    private Action? _arrived;

    /// <param name="spares">Where it goes after each flight.</param>
    public SprayedObject(Body body, Stack<SprayedObject> spares)
    {
        _body = body;
        Owner.Add(new GravityScale { gravityScale = ExtraGravity });
        _billboard = Owner.Add(new FaceCamera { offset = FaceForward, Enabled = false });
        _flight = Owner.Get<ObjectToUI>() ?? Owner.Add(new ObjectToUI());
        _flight.OnArrivalComplete += () =>
        {
            _arrived?.Invoke();
            spares.Push(this);
        };
    }

    public SceneObject Owner => _body.Owner;

    public void Throw(Vector3 from, Quaternion rotation, Vector3 velocity)
    {
        _billboard.Enabled = false;
        Owner.Transform.SetPose(from, rotation);
        Owner.Active = true;
        (_body.IsKinematic, _body.UsesGravity) = (false, true);
        (_body.Velocity, _body.AngularVelocity) = (velocity, Vector3.Zero);
    }

    public void Fly(Element target, Camera? camera, float seconds, Action near, Action? arrived)
    {
        _billboard.Enabled = true;
        _body.IsKinematic = true;
        (_flight.uiTarget, _flight.moveDuration, _flight.OnNearTarget, _arrived) = (target, seconds, near, arrived);
        _flight.targetCamera = camera ?? _flight.targetCamera;
        _flight.Run();
    }
}
