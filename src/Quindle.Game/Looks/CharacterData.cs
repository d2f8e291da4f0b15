using Quindle.Engine.Graphics;

namespace Quindle.Game.Looks;

/// <summary>One look in the catalogue.</summary>
public sealed class CharacterData
{
    /// <summary>What a save knows the look by, so it must never change.</summary>
    public string characterId = "";

    public string characterName = "";
    public string description = "";
    public Texture? thumbnail;

    /// <summary>What the shop shows as its preview.</summary>
    public Template? modelTemplate;

    /// <summary>In the catalogue's currency.</summary>
    public int cost;

    public bool startsUnlocked;
}
