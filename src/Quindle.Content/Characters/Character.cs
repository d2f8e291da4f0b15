using Quindle.Game.Characters;

namespace Quindle.Content.Characters;

/// <summary>A character that stands in the scene: its rules and its model.</summary>
public sealed record Character(BaseCharacterController Controller, CharacterModel Model);
