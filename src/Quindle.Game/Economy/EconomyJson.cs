using System.Text.Json.Serialization;
using Quindle.Engine.Storage;
using Quindle.Game.Economy.Balance;

namespace Quindle.Game.Economy;

/// <summary>The JSON form of the economy's records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(WholeNumberConverter)])]
[JsonSerializable(typeof(CurrencyManager.CurrencySaveData))]
[JsonSerializable(typeof(IdleBalanceConfig))]
internal sealed partial class EconomyJson : JsonSerializerContext;
