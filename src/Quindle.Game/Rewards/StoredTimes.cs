using System.Globalization;
using Quindle.Engine.Storage;

namespace Quindle.Game.Rewards;

/// <summary>Instants and durations in the preferences, as the decimal text of their ticks.</summary>
internal static class StoredTimes
{
    extension(PreferenceStore preferences)
    {
        public void SetTicks(string key, long ticks) => preferences.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));

        /// <summary>Null when absent, or when it is not a count of ticks that the calendar can hold.</summary>
        public long? GetTicks(string key) =>
            long.TryParse(preferences.GetString(key), CultureInfo.InvariantCulture, out long ticks)
            && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
                ? ticks
                : null;

        public DateTime? GetUtc(string key) =>
            preferences.GetTicks(key) is { } ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;
    }
}
