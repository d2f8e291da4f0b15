using System.Text.Json.Serialization;

namespace Quindle.Game.Economy;

/// <summary>The JSON form of the economy's records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CurrencyManager.CurrencySaveData))]
internal sealed partial class EconomyJson : JsonSerializerContext;
