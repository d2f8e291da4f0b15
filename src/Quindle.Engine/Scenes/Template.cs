namespace Quindle.Engine.Scenes;

/// <summary>Builds a fresh copy of an object, children and components included. See <see cref="Scene.Spawn"/>.</summary>
public delegate SceneObject Template();
