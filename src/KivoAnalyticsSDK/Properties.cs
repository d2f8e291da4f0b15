namespace KivoAnalyticsSDK;

/// <summary>Named values, sent in the order in which they were added.</summary>
public sealed class Properties : OrderedDictionary<string, object?>;
