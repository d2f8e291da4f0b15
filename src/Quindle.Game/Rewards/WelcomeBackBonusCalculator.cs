/*
 * Pays an absence only when IsEligible accepts it, as base coins plus an hourly rate held between
 * 0 and the cap. FormatAwayTime words the same time span separately.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quindle.Game.Rewards;

/// <summary>Turns a time away into coins, and into words.</summary>
public static class WelcomeBackBonusCalculator
{
    public static bool IsEligible(TimeSpan awayTime, [NotNullWhen(true)] WelcomeBackBonusSettings? settings) =>
        settings is not null && awayTime.TotalSeconds >= settings.MinimumAwaySeconds;

    public static int CalculateReward(TimeSpan awayTime, WelcomeBackBonusSettings? settings)
    {
        if (!IsEligible(awayTime, settings))
            return 0;

        double hours = settings.useProportionalPartialHours ? awayTime.TotalHours : Math.Floor(awayTime.TotalHours);
        // With the default settings, 2.5 hours give 25 + 25 = 50, or 45 when only whole hours
        // count. Clamping the double before the cast keeps a huge absence from overflowing the
        // int.
        return (int)Math.Clamp(settings.baseCoins + Math.Round(hours * settings.coinsPerHour), 0, settings.MaxBonusCoins);
    }

    /// <summary>
    /// The first matching arm wins: 1 day and 30 minutes reads "1 day", and 20 seconds round up to
    /// "1 minute".
    /// </summary>
    public static string FormatAwayTime(TimeSpan awayTime) => awayTime switch
    {
        { Days: > 0, Hours: > 0 } => $"{awayTime.Days}d {awayTime.Hours}h",
        { Days: > 0 } => Counted(awayTime.Days, "day"),
        { Hours: > 0, Minutes: > 0 } => $"{awayTime.Hours}h {awayTime.Minutes}m",
        { Hours: > 0 } => Counted(awayTime.Hours, "hour"),
        _ => Counted(Math.Max((int)Math.Ceiling(awayTime.TotalMinutes), 1), "minute"),
    };

    private static string Counted(int count, string unit) => count == 1 ? $"1 {unit}" : $"{count} {unit}s";
}
