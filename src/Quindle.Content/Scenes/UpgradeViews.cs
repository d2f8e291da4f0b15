using Quindle.Content.Characters;
using Quindle.Content.Models;

namespace Quindle.Content.Scenes;

/// <summary>Where the camera goes to watch a tier change. Both views fit a portrait window.</summary>
internal static class UpgradeViews
{
    private static readonly Vector3 Closer = new(0.5f, 0.6f, 0.66f);

    /// <summary>From the front, as the menu is: the camera travels straight, and a view from behind lies through a post.</summary>
    public static Transform Of(Slingshot slingshot) =>
        View("Slingshot view", slingshot.Root.Transform.Position + Vector3.Up * 1.3f, new Vector3(-1.6f, 0.9f, 9f));

    /// <summary>The menu's view, from closer and lower.</summary>
    public static Transform Of(Character character, CharacterKind kind) =>
        View("Character view", character.Model.Root.Transform.ToWorld(Vector3.Up * 0.6f), kind.MenuView * Closer);

    private static Transform View(string name, Vector3 subject, Vector3 offset)
    {
        Transform view = new SceneObject(name).Transform;
        view.SetPose(subject + offset, Rotations.Look(-offset));
        return view;
    }
}
