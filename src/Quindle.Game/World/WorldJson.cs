using System.Text.Json.Serialization;

namespace Quindle.Game.World;

/// <summary>The JSON form of an object's persistent state.</summary>
[JsonSerializable(typeof(PersistentState.PersistentStateData))]
internal sealed partial class WorldJson : JsonSerializerContext;
