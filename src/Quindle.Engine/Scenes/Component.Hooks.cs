namespace Quindle.Engine.Scenes;

public abstract partial class Component
{
    private bool _created;
    private int _unusedHooks;
    private int _listedHooks;

    internal bool HasStarted { get; private set; }

    /// <summary>Once, when the object is first active. The scene is wired by now, but others may not be created yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected virtual void OnStart() { }

    // A component that leaves one of the three repeating hooks alone drops out of that list at the first call,
    // so scenery costs nothing per frame. Overrides must therefore not call these base versions.

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep() => _unusedHooks |= Bit(Hook.Step);

    protected virtual void OnFrame() => _unusedHooks |= Bit(Hook.Frame);

    /// <summary>After every frame's hooks, routines and tweens.</summary>
    protected virtual void OnAfterFrame() => _unusedHooks |= Bit(Hook.AfterFrame);

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When it is added to an object and whenever that gets another parent, even while it is being built.</summary>
    internal virtual void OnPlaced() { }

    internal bool Wants(Hook hook) => IsRunning && (_unusedHooks & Bit(hook)) == 0;

    /// <summary>Returns whether that was a change.</summary>
    internal bool SetListed(Hook hook, bool listed)
    {
        int before = _listedHooks;
        _listedHooks = listed ? before | Bit(hook) : before & ~Bit(hook);
        return _listedHooks != before;
    }

    internal void RefreshActivity()
    {
        if (_owner is null || _owner.IsUnderConstruction || IsDestroyed)
            return;

        if (!_created && _owner.IsActiveInScene)
        {
            _created = true;
            Call(Hook.Create);
        }

        bool running = Enabled && _owner.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Scene.Schedule(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (_created)
            Call(Hook.Destroy);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnabled(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.GainFocus or Hook.LoseFocus: OnFocus(hook == Hook.GainFocus); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Disable: OnDisabled(); break;
                case Hook.Destroy: OnDestroyed(); break;
            }
        }
        catch (Exception error) when (Runtime.Survives(error, Owner))
        {
        }
    }

    private static int Bit(Hook hook) => 1 << (int)hook;
}
