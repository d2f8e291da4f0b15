using Quindle.Content.Characters;
using Quindle.Content.Models;
using Quindle.Content.Worlds;
using Quindle.Game.Interface;

namespace Quindle.Content.Scenes;

/// <summary>What changes at every fifth level, and where the camera stands to watch it.</summary>
internal static class TierViews
{
    public static void Wire(UIManager ui, Slingshot slingshot, Character character)
    {
        ui.launchUpgradableObject = slingshot.Tiers;
        ui.launchRopeVisualTierSet = slingshot.RopeTiers;
        ui.launchUpgradeCameraTarget = View("Slingshot view", eye: new(-2.2f, 2.4f, 9.4f), focus: new(0f, 1.3f, 0.6f));
        ui.characterUpgradableObject = character.Model.Tiers;
        ui.characterUpgradeCameraTarget = View("Character view", eye: new(1.3f, 1.7f, 4.6f), focus: new(0f, 0.9f, 0f));
    }

    /// <summary>Both points are measured from the deck under the resting character.</summary>
    private static Transform View(string name, Vector3 eye, Vector3 focus)
    {
        Transform view = new SceneObject(name).Transform;
        view.SetPose(eye + Vector3.Up * Course.DeckHeight, Rotations.Look(focus - eye));
        return view;
    }
}
