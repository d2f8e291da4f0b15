using System.Globalization;
using System.Text.Json.Nodes;
using Quindle.Content.Characters;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Looks;
using Quindle.Game.Numbers;
using Quindle.Game.Rewards;

namespace Quindle.Testing.Faults;

/// <summary>Spoils one stored key at a time, and sees that the game shrugs it off.</summary>
public static class Vandal
{
    /// <summary>Rubbish, the wrong type and extremes, for a key of any kind.</summary>
    private static readonly object[] Spoils =
    [
        "\0{rubbish", 7d, "7", -1d, 0.5, (double)int.MaxValue, (double)int.MinValue, 3e38, 1e308, -1e308,
        "", "null", "-1", "9223372036854775807", DateTime.MaxValue.Ticks.ToString(CultureInfo.InvariantCulture),
    ];

    /// <summary>Extremes for one field of a stored record, as JSON.</summary>
    private static readonly string[] FieldSpoils =
        ["2147483647", "-2147483648", "1e38", "1e999", "null", "\"NaN\"", "\"-5\"", "\"Infinity\"", "\"1e9000000000000000000\""];

    /// <summary>The keys that only settings, the designer, analytics or a long absence write. The bonus is unclaimed.</summary>
    private static readonly Dictionary<string, object> RarerKeys = new()
    {
        ["sfx"] = 0d,
        ["vibr"] = 0d,
        ["PowerSaverMode"] = 0d,
        ["ScreenShot"] = 2d,
        ["Coins"] = 50d,
        ["WelcomeBack_PendingCoins"] = 250d,
        ["WelcomeBack_PendingAwayTicks"] = TimeSpan.FromHours(3).Ticks.ToString(CultureInfo.InvariantCulture),
        ["ka_device_uuid"] = "device",
        ["ka_ab_idle_game_v3"] = "A",
        ["ka_fb_attribution_sent"] = 1d,
        [GameManager.BoosterHintSeenKey] = 1d,
        [GameManager.BoosterHintActiveKey] = 1d,
        [GameManager.BoosterHintCompletedKey] = 0d,
    };

    /// <summary>What a player leaves behind after a run, a change of tiers and a look bought, and the rarer keys.</summary>
    public static IReadOnlyDictionary<string, object> SoundSave { get; } = PlaySoundSave();

    /// <summary>Every way to spoil one key: as a whole, and a record field by field.</summary>
    public static IEnumerable<object> SpoilsOf(string key) => SoundSave[key] is string record and ['{', ..]
        ? Spoils.Concat(
            from field in JsonNode.Parse(record)!.AsObject()
            from spoil in FieldSpoils
            select record.Replace($"\"{field.Key}\":{field.Value?.ToJsonString()}", $"\"{field.Key}\":{spoil}"))
        : Spoils;

    /// <summary>Throws unless the game starts with balances it could have, leaves the other keys be and can play a run.</summary>
    public static void Survive(string key, object spoil)
    {
        var save = new MemoryPreferenceFile();
        save.Write([.. new Dictionary<string, object>(SoundSave) { [key] = spoil }]);
        using Playthrough play = Start(save);
        foreach (BigDouble balance in (ReadOnlySpan<BigDouble>)
            [play.Wallet.totalCoins, play.Wallet.totalDiamonds, play.Wallet.totalSecondaryDiamonds])
        {
            if (!BigDouble.IsFinite(balance) || balance < BigDouble.Zero)
                throw new InvalidOperationException($"Spoiling {key} with '{spoil}' left a balance of {balance}.");
        }

        play.Runtime.SetPaused(true);
        play.Runtime.SetPaused(false);
        if (SoundSave.Keys.FirstOrDefault(other => !MayChange(key, other) && !save.Holds(other, SoundSave[other])) is { } lost)
            throw new InvalidOperationException($"Spoiling {key} with '{spoil}' changed {lost}.");

        play.ReturnToMenu();
        play.FrameLength = Clock.LongestFrame;
        play.PlayRun(depth: 0.3f);
    }

    private static bool Holds(this MemoryPreferenceFile save, string key, object value) => value.Equals(save.Saved.GetValueOrDefault(key));

    // The timer keeps one record in three keys, a forgotten gift is given again, and an ancient date is a long absence.
    private static bool MayChange(string spoilt, string other) => spoilt == other
        || (IsTimerKey(spoilt) && IsTimerKey(other))
        || (spoilt, other) is (GameManager.GiftGivenKey, CurrencyManager.SAVE_KEY)
        || (spoilt == "WelcomeBack_LastSessionUtc" && other.StartsWith("WelcomeBack_Pending", StringComparison.Ordinal));

    private static bool IsTimerKey(string key) => key.Split('_')[^1] is "EndTicksUtc" or "HasEndTime" or "Initialized";

    private static Playthrough Start(MemoryPreferenceFile save) => new(save: save, host: host => host with { Calendar = new ManualCalendar() });

    private static Dictionary<string, object> PlaySoundSave()
    {
        var save = new MemoryPreferenceFile();
        using (Playthrough play = Start(save))
        {
            play.Ui.launchUpgradableObject!.Upgrade();
            play.Ui.characterUpgradableObject!.Upgrade();
            play.Click(play.Find<RewardTimer>().claimButton);
            play.PlayRun();
            CharacterUnlockManager.SetUnlocked(Look.All[^1].Id, true);
            CharacterUnlockManager.SetSelectedCharacterId(Look.All[^1].Id);
            play.Play(1f);
        }

        return save.Saved.Concat(RarerKeys).DistinctBy(entry => entry.Key).ToDictionary();
    }
}
