namespace Quindle.Engine.Scenes;

/// <summary>What an object is to rays, contacts and cameras.</summary>
public enum Layer
{
    Default,
    Ground,
    Character,

    /// <summary>Loose bodies that are only for show. They land on the ground and touch nothing else.</summary>
    Debris,

    /// <summary>Seen only by a camera that asks for it.</summary>
    Preview,
}
