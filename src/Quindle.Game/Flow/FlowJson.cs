using System.Text.Json.Serialization;

namespace Quindle.Game.Flow;

/// <summary>The JSON form of the game record.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(GameManager.SaveData))]
internal sealed partial class FlowJson : JsonSerializerContext;
