using System.Text.Json.Serialization;

namespace KivoAnalyticsSDK;

/// <summary>The JSON form of the records that the service takes and gives.</summary>
[JsonSerializable(typeof(KivoAnalytics.SessionPayload))]
[JsonSerializable(typeof(KivoAnalytics.AssignResponse))]
[JsonSerializable(typeof(KivoProgressionVisualizer.Payload))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
