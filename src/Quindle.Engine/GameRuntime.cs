/*
 * Owns the state of one game and plays it frame by frame. The constructor builds the worlds and
 * loads scene 0, if there is one. Tick then takes input, runs as many physics steps as the clock
 * grants, runs frame code, routines and tweens, and closes the frame for scene, audio and
 * preferences. Each entry point makes this game the thread's current one before game code runs, so
 * that Current finds it.
 */
using Quindle.Engine.Audio;
using Quindle.Engine.Graphics;
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Engine.Physics;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;
using Quindle.Engine.Tweens;

namespace Quindle.Engine;

/// <summary>A running game. The window and the tests drive it alike: post input, then <see cref="Tick"/>.</summary>
public sealed partial class GameRuntime : IDisposable
{
    private bool _disposed;

    /// <summary>Starts a game on this thread and loads its first scene.</summary>
    public GameRuntime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        Log = new Log(Options.Logger);
        Random = new RandomSource(Options.Seed);
        Preferences = new PreferenceStore(Options.PreferenceFile);
        Routines = new RoutineScheduler(Clock);
        Tweens = new TweenScheduler(this);
        Interface = new InterfaceWorld(Screen);
        Scene = new Scene(this, Options.Scenes);
        Screen.Resize((int)Options.ScreenSize.X, (int)Options.ScreenSize.Y);

        MakeCurrent();
        if (Options.Scenes.Count > 0)
            Scene.Load(0);
        Scene.EndFrame();
    }

    public RuntimeOptions Options { get; }
    public Scene Scene { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public GraphicsWorld Graphics { get; } = new();
    public TweenScheduler Tweens { get; }
    public AudioMixer Audio { get; } = new();
    public InterfaceWorld Interface { get; }
    public PhysicsWorld Physics { get; } = new();
    public RandomSource Random { get; }
    public PreferenceStore Preferences { get; }
    public HttpSender Http { get; } = new();
    public Log Log { get; }
    public DateTime UtcNow => Options.Calendar.GetUtcNow().UtcDateTime;

    internal RoutineScheduler Routines { get; }

    /// <summary>Plays one frame.</summary>
    public void Tick(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Interface.TakeInput(Input);
        Scene.StartNewComponents();

        while (Clock.TryBeginStep())
        {
            // The last frame left the poses at StepFraction, so they are moved to fraction 1
            // before step code reads them.
            Physics.ShowPoses(1f);
            Scene.Steps.Run();
            Physics.Step();
        }

        Physics.ShowPoses(Clock.StepFraction);
        Scene.StartNewComponents();
        Scene.Frames.Run();
        Routines.Resume();
        Tweens.Advance();
        // Frame code, routines and tweens may have added components; this starts them before the
        // after-frame pass.
        Scene.StartNewComponents();
        Scene.AfterFrames.Run();

        Scene.EndFrame();
        // Mix skips a newly started voice until this call, so sounds started while the first scene
        // loads wait for the end of the first Tick.
        Audio.EndFrame();
        Preferences.EndFrame();
    }

    /// <summary>A paused game may never be resumed, so pausing saves.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Audio.Suspended = paused;
        Scene.Broadcast(paused ? Hook.Pause : Hook.Resume);
        if (paused)
            Preferences.SaveAndWait();
    }

    public void SetFocused(bool focused)
    {
        MakeCurrent();
        if (!focused)
            Input.CancelAll();
        Scene.Broadcast(focused ? Hook.GainFocus : Hook.LoseFocus);
    }

    /// <summary>Quits: runs the quit hooks, destroys the scene and saves.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        // Set before the quit hooks run, so that a hook which calls Dispose again returns at once.
        _disposed = true;
        MakeCurrent();
        Scene.Broadcast(Hook.Quit);
        Scene.DestroyRoots(_ => true);
        Physics.Release();
        // Comes after the quit hooks and the destruction of the scene, so that preferences they
        // set are saved too.
        Preferences.SaveAndWait();
        Http.Close();
        // Affects this thread only: Current throws here until a game is made or driven on it
        // again.
        CurrentOrNone = null;
    }

    /// <summary>The exception filter around every call into game code: logs the error if the frame is to go on.</summary>
    internal bool Survives(Exception error, SceneObject? where)
    {
        if (Options.SurviveErrors)
            Log.Error($"{where?.Path ?? "Game"}: {error.Message}", error);
        return Options.SurviveErrors;
    }
}
