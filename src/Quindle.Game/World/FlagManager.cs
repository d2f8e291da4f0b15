/*
 * Keeps the furthest end of a run in preferences and stands this object there as a flag. The saved
 * place is loaded at start; after that, work happens when the game enters the Results state. The
 * character's position is then compared with the best: a further run is stored and celebrated, a
 * shorter one gets the second flag, and one below the minimum parks the best flag out of view. A
 * reset for a new map clears the best and hides both flags.
 */
using Quindle.Engine.Animation;
using Quindle.Engine.Graphics;
using Quindle.Engine.Tweens;
using Quindle.Game.Characters;
using Quindle.Game.Feedback;
using Quindle.Game.Flow;

namespace Quindle.Game.World;

/// <summary>The flag of this map's best run. It celebrates records, and puts a second flag where other runs end.</summary>
public sealed class FlagManager : GameStateListener
{
    public const string PREFS_FURTHEST_Z = "FlagManager_FurthestZ";
    public const string PREFS_FURTHEST_Y = "FlagManager_FurthestY";
    public const string PREFS_HAS_REACHED_ENDGAME = "FlagManager_HasReachedEndgame";

    /// <summary>Far behind the course, out of sight.</summary>
    private const float ParkedZ = -900f;

    /// <summary>The last run's flag.</summary>
    public Transform? currentFlag;

    /// <summary>Hidden until the first run that counts.</summary>
    public List<SceneObject> firstTimeObjectsToHide = [];

    public Animator? currentFlagAnimation;
    public string animationClipName = "";
    public Animator? furthestFlagAnimation;
    public string furthestAnimationClipName = "";
    public BaseCharacterController? baseCharacter;
    public ParticleEmitter? newHighScoreParticle;
    public SceneObject? NewScoreSpriteVisual;
    public BarrierRenderer? barrier;

    /// <summary>A run that ends short of this z does not count.</summary>
    public float minStartShowBest;

    private float _furthestZ;
    private float _furthestY;
    private bool _loaded;
    private SceneTween? nSSV;

    /// <summary>Set for a run that ends at the finish, which needs no flag.</summary>
    public static bool IgnoreNextResults
    {
        get => PerGame<IgnoredResults>.Value is not null;
        // The flag is the mere presence of an object: true stores one and false clears it. It
        // stays set until the next Results state uses it up.
        set => PerGame<IgnoredResults>.Value = value ? new IgnoredResults() : null;
    }

    /// <summary>
    /// Parking must come last, because repositioning has just put the flag at the cleared best of z
    /// 0. The endgame preference is not cleared, so objects already revealed stay visible.
    /// </summary>
    public void ResetFurthestProgressForNewMap()
    {
        StoreBest(Vector3.Zero);
        RepositionFurthestFlag();
        NewScoreSpriteVisual?.Active = false;
        currentFlag?.Owner.Active = false;
        ParkFurthestFlag();
    }

    public void RepositionFurthestFlag()
    {
        if (baseCharacter is null)
            return;

        // Only height and z are saved; x follows the character at the moment of the call. The
        // barrier is rebuilt after the move because its shape comes from the ground under it.
        Transform.Position = new Vector3(baseCharacter.Transform.Position.X, _furthestY, _furthestZ);
        barrier?.RebuildMesh();
    }

    protected override void OnStart()
    {
        baseCharacter ??= Scene.Find<BaseCharacterController>();
        base.OnStart();
        LoadBest();
        ApplyFirstTimeVisibility();
        RepositionFurthestFlag();
        nSSV = NewScoreSpriteVisual?.Get<SceneTween>();
    }

    protected override void OnGameStateChanged(GameState state)
    {
        // Any state change takes the record sprite down, so it shows from a record until the next
        // state. A new record turns it on again further down this same path.
        NewScoreSpriteVisual?.Active = false;
        if (state != GameState.Results)
            return;

        // A skipped run moves neither flag and stores no best, even if it went further than the
        // saved one.
        if (IgnoreNextResults)
            IgnoreNextResults = false;
        else if (baseCharacter is not null)
            MarkEndOfRun(baseCharacter.Transform.Position);
    }

    private void MarkEndOfRun(Vector3 end)
    {
        if (end.Z < minStartShowBest)
        {
            // The stored best is untouched here, so the next run that counts brings the flag back
            // to it.
            ParkFurthestFlag();
            return;
        }

        // Must be decided before the new best overwrites the old. With a best of 120, a run to 150
        // is a record and a run to exactly 120 is not, because the comparison is strict.
        bool isRecord = end.Z > _furthestZ;
        if (isRecord)
            StoreBest(end);
        if (!HasReachedEndgame())
        {
            SetHasReachedEndgame();
            ApplyFirstTimeVisibility();
        }

        // The flag is shown and moved first, so that the confetti bursts where the record was set.
        RepositionFurthestFlag();
        // Has to follow the first-time visibility step, which also hides the last run's flag.
        // After a record it stays hidden, since the best flag already stands at that spot.
        currentFlag?.Owner.Active = !isRecord;
        if (isRecord)
            CelebrateRecord();
        else
            RepositionCurrentFlag(end);
    }

    private void CelebrateRecord()
    {
        PlayFurthestFlagAnimation();
        newHighScoreParticle?.Play();
        AudioManager.Instance?.PlayNewRecord();
        NewScoreSpriteVisual?.Active = true;
        nSSV?.Restart();
    }

    private void RepositionCurrentFlag(Vector3 worldPosition)
    {
        currentFlag?.Position = worldPosition;
        PlayCurrentFlagAnimation();
    }

    private void ParkFurthestFlag()
    {
        if (baseCharacter is not null)
            Transform.Position = new Vector3(baseCharacter.Transform.Position.X, 0f, ParkedZ);
    }

    private void PlayFurthestFlagAnimation() => furthestFlagAnimation?.Play(furthestAnimationClipName);

    private void PlayCurrentFlagAnimation() => currentFlagAnimation?.Play(animationClipName);

    private void ApplyFirstTimeVisibility()
    {
        foreach (SceneObject member in firstTimeObjectsToHide)
            member.Active = HasReachedEndgame();
        currentFlag?.Owner.Active = false;
    }

    private void LoadBest()
    {
        // Reads the preferences once; from then on the fields hold the best and change together
        // with the saved values.
        if (!_loaded)
            (_furthestZ, _furthestY) = (Preferences.GetFloat(PREFS_FURTHEST_Z), Preferences.GetFloat(PREFS_FURTHEST_Y));
        _loaded = true;
    }

    private void StoreBest(Vector3 place)
    {
        (_furthestZ, _furthestY) = (place.Z, place.Y);
        Preferences.SetFloat(PREFS_FURTHEST_Z, _furthestZ);
        Preferences.SetFloat(PREFS_FURTHEST_Y, _furthestY);
        Preferences.Flush();
    }

    private bool HasReachedEndgame() => Preferences.GetInt(PREFS_HAS_REACHED_ENDGAME) == 1;

    private void SetHasReachedEndgame()
    {
        Preferences.SetInt(PREFS_HAS_REACHED_ENDGAME, 1);
        Preferences.Flush();
    }

    /// <summary>
    /// Carries no data; it exists to give PerGame a type of its own to store under.
    /// </summary>
    private sealed class IgnoredResults;
}
