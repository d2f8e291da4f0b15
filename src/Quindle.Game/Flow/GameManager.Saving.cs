using Quindle.Engine.Storage;

namespace Quindle.Game.Flow;

public sealed partial class GameManager
{
    public const string SAVE_KEY = "Quindle_Save";

    /// <summary>The chapter that a game on these preferences will open in.</summary>
    public static int SavedWorldIndex(PreferenceStore preferences) =>
        Math.Max(Json.Read(preferences.GetString(SAVE_KEY), FlowJson.Default.SaveData)?.currentWorldIndex ?? 0, 0);

    public void SaveProgress()
    {
        var record = new SaveData
        {
            bestDistance = bestDistance,
            launchPowerLevel = launchPowerLevel,
            characterLevel = characterLevel,
            boosterLevel = boosterLevel,
            currentWorldIndex = CurrentWorldIndex,
        };
        Preferences.SetString(SAVE_KEY, Json.Write(record, FlowJson.Default.SaveData));
        Preferences.Flush();
    }

    private void LoadProgress()
    {
        if (Preferences.GetRecord(SAVE_KEY, FlowJson.Default.SaveData, Log) is not { } record)
            return;

        // A best of NaN could never be beaten, and one of infinity never reached.
        bestDistance = float.IsFinite(record.bestDistance) ? record.bestDistance : 0f;
        // A level of 0 still plays, weakly; below that a launch has no power and a run pays nothing.
        launchPowerLevel = Math.Max(record.launchPowerLevel, 0);
        characterLevel = Math.Max(record.characterLevel, 1);
        boosterLevel = Math.Max(record.boosterLevel, 1);
        CurrentWorldIndex = Math.Max(record.currentWorldIndex, 0);
    }

    /// <summary>The saved game. The field names are the keys of its JSON.</summary>
    internal sealed class SaveData
    {
        public float bestDistance;
        public int launchPowerLevel;
        public int characterLevel;
        public int boosterLevel;
        public int currentWorldIndex;
    }
}
