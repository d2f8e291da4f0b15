using System.Text.Json.Serialization;
using Quindle.Engine.Storage;

namespace Quindle.Game.Flow;

/// <summary>The JSON form of the game record.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters = [typeof(WholeNumberConverter)])]
[JsonSerializable(typeof(GameManager.SaveData))]
internal sealed partial class FlowJson : JsonSerializerContext;
