using Quindle.Content.Scenes;
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Game.Characters;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Interface;

namespace Quindle.Testing;

/// <summary>The shipped game, headless, played with the mouse as a player would. It starts in the menu.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Seconds after which a run counts as one that never ends.</summary>
    public const float LongestRun = 180f;

    /// <summary>Time for a screen to slide into place.</summary>
    public const float ScreenArrivalSeconds = 0.5f;

    /// <summary>A spot with no button, in the slingshot's grab zone; fractions of the screen.</summary>
    private static readonly Vector2 OpenGround = new(0.5f, 0.55f);

    /// <param name="save">Hand the same one to a second playthrough to restart the game.</param>
    /// <param name="host">Changes what the host gives the game: the seed, the calendar, the screen.</param>
    public Playthrough(GameSetup? setup = null, MemoryPreferenceFile? save = null, Func<RuntimeOptions, RuntimeOptions>? host = null)
    {
        Save = save ?? new MemoryPreferenceFile();
        RuntimeOptions options = (setup ?? new GameSetup()).ToRuntimeOptions() with { PreferenceFile = Save, Logger = Log };
        Runtime = new GameRuntime(host?.Invoke(options) ?? options);
        PlayUntil(() => GameManager.Instance is not null);
        (Game, Wallet) = (GameManager.Instance!, CurrencyManager.Instance!);
        Play(1f);
    }

    public GameRuntime Runtime { get; }
    public MemoryPreferenceFile Save { get; }
    public RecordingLogger Log { get; } = new();
    public GameManager Game { get; }
    public CurrencyManager Wallet { get; }
    public UIManager Ui => UIManager.Instance!;
    public BaseCharacterController Character => Game.character!;
    public GameState State => Game.CurrentState;

    /// <summary>Real seconds.</summary>
    public float FrameLength { get; set; } = Ticking.Frame;

    /// <summary>Raised after every frame played, for what must hold all the time.</summary>
    public event Action? FramePlayed;

    public T Find<T>() where T : class => Runtime.Scene.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public void Tick()
    {
        Runtime.Tick(FrameLength);
        FramePlayed?.Invoke();
    }

    public void Play(float seconds) => Ticking.For(seconds, FrameLength, Tick);

    /// <summary>Returns the real seconds that it took.</summary>
    public float PlayUntil(Func<bool> done, float limit = 10f) => Ticking.Until(done, limit, FrameLength, Tick);

    public void Post(PointerAction action, Vector2 pixel)
    {
        Runtime.Input.Post(action, pixel);
        Tick();
    }

    public void Tap(Vector2 pixel)
    {
        Post(PointerAction.Press, pixel);
        Post(PointerAction.Release, pixel);
    }

    /// <summary>Taps where the button is, whether or not it is shown or covered.</summary>
    public void Click(Button? button) => Tap(button!.Owner.Require<Element>().ScreenCenter);

    /// <summary>Taps the one button on show that has this name.</summary>
    public void Click(string name) => Click(Runtime.Scene.All<Button>().Single(button => button.Owner.Name == name));

    /// <summary>Leaves the menu if need be, then grabs the band and holds it drawn.</summary>
    /// <param name="depth">1 is a full pull.</param>
    /// <param name="sideways">1 is a full drag to the right, which launches to the left.</param>
    public void Pull(float depth = 1f, float sideways = 0f)
    {
        Vector2 screen = Runtime.Screen.Size;
        if (State == GameState.Menu)
            Tap(OpenGround * screen);

        Post(PointerAction.Press, OpenGround * screen);
        Post(PointerAction.Move, (OpenGround + new Vector2(0.3f * sideways, -0.35f * depth)) * screen);
        Play(0.7f);
    }

    public void Release() => Post(PointerAction.Release, Runtime.Input.Mouse.Position);

    public void Launch(float depth = 1f, float sideways = 0f)
    {
        Pull(depth, sideways);
        Release();
    }

    /// <summary>Returns the seconds that the run still took.</summary>
    public float PlayToResults() => PlayUntil(() => State == GameState.Results, LongestRun);

    /// <summary>From the results back to the menu.</summary>
    public void Continue()
    {
        Play(ScreenArrivalSeconds);
        Click(Ui.continueButton);
        PlayUntil(() => State == GameState.Menu);
    }

    /// <summary>One whole run, from the menu back to the menu.</summary>
    public (float Metres, float Seconds) PlayRun(float depth = 1f, float sideways = 0f)
    {
        Launch(depth, sideways);
        float seconds = PlayToResults();
        float metres = Game.currentDistance;
        Continue();
        return (metres, seconds);
    }

    public void Dispose() => Runtime.Dispose();
}
