using Quindle.Content.Characters;
using Quindle.Content.Scenes;
using Quindle.Engine.Input;
using Quindle.Engine.Interface;
using Quindle.Game.Flow;
using Quindle.Game.Numbers;
using Quindle.Game.Rewards;

namespace Quindle.Testing.Faults;

/// <summary>
/// Plays at random: pointers, resizes, pauses with time away, and frame times. It throws at the first thing that goes wrong.
/// </summary>
public sealed class Monkey : IDisposable
{
    private static readonly PointerAction[] Actions = Enum.GetValues<PointerAction>();

    private readonly Playthrough _play;
    private readonly RandomSource _random;
    private readonly ManualCalendar _calendar = new();

    public Monkey(CharacterKind character, int seed)
    {
        // Far enough into the game that every card is open and the whole course is within reach.
        var save = new MemoryPreferenceFile { [GameManager.LaunchCountKey] = 12 };
        _play = new Playthrough(
            new GameSetup { Character = character }, save, host => host with { Seed = seed, Calendar = _calendar });
        _random = new RandomSource(seed);
        _play.Wallet.AddCoins(Math.Pow(10, 2 + _random.Below(7)));
        _play.Wallet.AddDiamonds(1000);
        _play.Game.OnStateChanged += state => StatesSeen.Add(state);
        _play.Find<WelcomeBackBonusManager>().BonusPresented += (_, _) => BonusesOffered++;
        _play.FramePlayed += CheckFrame;
    }

    public int Frames { get; private set; }
    public int WaysBackFound { get; private set; }
    public int BonusesOffered { get; private set; }
    public HashSet<GameState> StatesSeen { get; } = [];

    /// <summary>The states that a way back to the menu was found from.</summary>
    public HashSet<GameState> StatesLeft { get; } = [];

    private GameRuntime Runtime => _play.Runtime;

    public void Play(int frames)
    {
        while (Frames < frames)
        {
            // Some spells are frantic, and some calm enough for a run to come to its end.
            float eagerness = _random.Pick([0.01f, 0.05f, 0.3f, 1f]);
            for (int spell = _random.Below(1500); spell > 0; spell--, Frames++)
            {
                if (_random.Chance(eagerness))
                    Meddle();
                _play.FrameLength = _random.Chance(0.02f) ? _random.Pick([0f, 1e-6f, 0.5f, 30f]) : _random.Range(0.003f, 0.06f);
                _play.Tick();
            }

            FindTheWayBack();
        }
    }

    public void Dispose() => _play.Dispose();

    private void Meddle()
    {
        switch (_random.Below(100))
        {
            case < 35:
                Runtime.Input.Post(_random.Pick(Actions), Anywhere(), _random.Chance(0.8f) ? Pointer.MouseId : _random.Below(3));
                break;
            case < 55:
                Drag(Anywhere(), Anywhere());
                break;
            case < 92:
                ClickSomeButton();
                break;
            case < 94:
                Runtime.Input.PostWheel(_random.Range(-20f, 20f));
                break;
            case < 96:
                Runtime.Screen.Resize(1 + _random.Below(2560), 1 + _random.Below(1440));
                break;
            case < 98:
                Pause(_random.Chance(0.5f));
                break;
            default:
                Runtime.SetFocused(_random.Chance(0.5f));
                break;
        }
    }

    // The player is away for a minute or for months, so that the welcome-back bonus and the reward timer come due; now
    // and then the device's clock has been put back.
    private void Pause(bool paused)
    {
        Runtime.SetPaused(paused);
        if (paused)
        {
            float minutes = _random.Chance(0.1f) ? -_random.Range(1f, 600f) : MathF.Pow(10f, _random.Range(0f, 5f));
            _calendar.Now += TimeSpan.FromMinutes(minutes);
        }
    }

    /// <summary>In the window, or a little outside it.</summary>
    private Vector2 Anywhere() => Runtime.Screen.Size * new Vector2(_random.Range(-0.1f, 1.1f), _random.Range(-0.1f, 1.1f));

    private void ClickSomeButton()
    {
        if (Runtime.Scene.All<Button>().ToList() is not { Count: > 0 } buttons)
            return;

        Vector2 center = _random.Pick(buttons).Element.ScreenCenter;
        Drag(center, center);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.Post(PointerAction.Press, from);
        Runtime.Input.Post(PointerAction.Release, to);
    }

    private void FindTheWayBack()
    {
        StatesLeft.Add(_play.State);
        _play.FrameLength = Ticking.Frame;
        _play.PlayUntil(() => !Runtime.Input.HasWaitingEvents, limit: 120f);
        Runtime.SetFocused(false);
        Runtime.SetFocused(true);
        Pause(false);
        Runtime.Screen.Resize(540, 960);
        _play.ReturnToMenu();
        WaysBackFound++;
    }

    private void CheckFrame()
    {
        foreach (BigDouble balance in (ReadOnlySpan<BigDouble>)
            [_play.Wallet.totalCoins, _play.Wallet.totalDiamonds, _play.Wallet.totalSecondaryDiamonds])
        {
            if (!BigDouble.IsFinite(balance) || balance < BigDouble.Zero)
                throw new InvalidOperationException($"A balance is {balance} in {_play.State}.");
        }

        if (!float.IsFinite(_play.Character.Transform.Position.Length()))
            throw new InvalidOperationException($"The character is nowhere in {_play.State}.");
    }
}
