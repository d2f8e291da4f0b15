using Quindle.Engine.Input;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;
using Quindle.Engine.Tweens;

namespace Quindle.Engine.Scenes;

/// <summary>One job of a scene object. Subclasses override the hooks they need; see Component.Hooks.cs.</summary>
public abstract partial class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected internal GameRuntime Runtime => Scene.Runtime;
    protected Scene Scene => Owner.Scene;
    protected Clock Clock => Runtime.Clock;
    protected InputState Input => Runtime.Input;
    protected Screen Screen => Runtime.Screen;
    protected RandomSource Random => Runtime.Random;
    protected PreferenceStore Preferences => Runtime.Preferences;
    protected TweenScheduler Tweens => Runtime.Tweens;
    protected Log Log => Runtime.Log;

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames while the object stays active.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Runtime.Routines.Start(this, steps);

    /// <summary>Makes the call after some game time, even if the object has been switched off by then.</summary>
    protected Routine After(float seconds, Action call) => Runtime.Routines.Delay(this, seconds, call);

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {_owner.Path}.");

        _owner = owner;
        OnPlaced();
        RefreshActivity();
    }
}
