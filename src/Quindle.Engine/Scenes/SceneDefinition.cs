namespace Quindle.Engine.Scenes;

/// <summary>A scene that can be loaded: <paramref name="Build"/> makes and wires its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
