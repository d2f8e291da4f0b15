/*
 * Builds the playable scene in one pass: managers, then the character, worlds, slingshot, screens,
 * camera and effects. Build sets the order, and the private helpers each wire one group. The parts
 * are linked mainly by assigning fields on the game manager, the UI manager, the launcher and the
 * camera, so a new part has to come after those it takes from and before those that take from it.
 */
using Quindle.Content.Characters;
using Quindle.Content.Effects;
using Quindle.Content.Icons;
using Quindle.Content.Looks;
using Quindle.Content.Models;
using Quindle.Content.Screens;
using Quindle.Content.Sounds;
using Quindle.Content.Trackside;
using Quindle.Content.Worlds;
using Quindle.Engine.Graphics;
using Quindle.Engine.Physics;
using Quindle.Game.Cameras;
using Quindle.Game.Economy;
using Quindle.Game.Flow;
using Quindle.Game.Interface;
using Quindle.Game.Launch;
using Quindle.Game.Settings;

namespace Quindle.Content.Scenes;

/// <summary>The scene that the game is played in. Objects are created in the order they are made here, managers first.</summary>
internal static class GameScene
{
    public const string Name = "Game";

    /// <summary>The world height that ground rays start from: above any ground, and half their length.</summary>
    private const float GroundRayHeight = 100f;

    public static void Build(GameSetup setup)
    {
        SceneObject.Place(new IdleBalanceEngine());
        SceneObject.Place(new CurrencyManager());
        GameManager game = SceneObject.Place(new GameManager());
        SceneObject.Place(new FPS_Manager());
        SoundRig.Build();

        Character character = setup.Character.Build();
        game.character = character.Controller;
        game.speedLinesObject = SpeedLines.Build(character.Controller.Owner.Require<Body>());
        AddWorlds(game, setup, character);

        var slingshot = Slingshot.Build(parent: null, deck: Vector3.Up * Course.DeckHeight);
        SceneObject.Place(new SlingshotLauncher
        {
            character = character.Controller,
            rope = slingshot.Rope,
            groundRaycastHeight = GroundRayHeight,
            groundOffset = setup.Character.Hover,
            pitchFromPull = 14f,
        });

        // The screens come before the camera, flags, chest and settings because those take the
        // fader, banner, icons and slots made here.
        var screens = GameScreens.Build(Portraits.Of(setup.Character.Name));
        game.onboardingOBJs = [.. screens.Hints];
        AddTierSteps(screens.Manager, slingshot, setup.Character, character);
        CharacterCamera camera = AddCamera(setup.Character, character);
        camera.fader = screens.Fader;

        Flags.Build(screens.RecordBanner);
        // The fountain needs the icons and the chest needs the fountain, so the chest can only be
        // built after the screens.
        var chest = Chest.Build(Fountain.Build(screens.CoinIcon, screens.DiamondIcon));
        (game.treasureChestMechanic, camera.rewardChestModeCameraTransform) = (chest.Mechanic, chest.View);
        // Closes the circle: the chest screen was built before there was a chest, so the two are
        // joined here.
        screens.Chest.Serve(chest.Mechanic);

        SettingsScreen.Build(screens.Slots.Settings);
        LooksRig.Build(game, setup.Character, character.Model, screens.Slots.Looks);
        TimedRewardButton.Build(screens.Slots.TimedReward);
        WelcomeBackScreen.Build();
        // Adds nothing unless the setup has Designer on or names a progression file.
        DesignerTools.Build(setup);
    }

    private static void AddWorlds(GameManager game, GameSetup setup, Character character)
    {
        var furnishing = Furnishing.For(setup.Character, character.Controller);
        // Roots keep the order of setup.Worlds, so one index serves both lists. There must be at
        // least one world, since the opening below is built from index 0.
        game.worldMapRoots =
            [.. setup.Worlds.Select(world => WorldBuilder.Build(world, root => furnishing.Furnish(world, root)))];
        game.beginningPartWorld1 = WorldBuilder.AddOpening(setup.Worlds[0], game.worldMapRoots[0]!);
        CharacterTrack.Build(character.Controller.Transform, setup.Worlds);
    }

    private static void AddTierSteps(UIManager ui, Slingshot slingshot, CharacterKind kind, Character character)
    {
        (ui.launchUpgradableObject, ui.launchRopeVisualTierSet) = (slingshot.Tiers, slingshot.RopeTiers);
        // The view is a separate object posed from where the slingshot stands now. If the
        // slingshot were moved afterwards, the view would stay behind.
        ui.launchUpgradeCameraTarget = UpgradeViews.Of(slingshot);
        ui.characterUpgradableObject = character.Model.Tiers;
        ui.characterUpgradeCameraTarget = UpgradeViews.Of(character, kind);
    }

    private static CharacterCamera AddCamera(CharacterKind kind, Character character)
    {
        // The lens is a child of the mount that carries CharacterCamera, so it inherits the
        // mount's pose and still has a local pose of its own.
        var mount = new SceneObject("Camera mount");
        var lens = new SceneObject("Camera", mount);
        lens.Add(new Camera());
        return mount.Add(new CharacterCamera
        {
            target = character.Controller.Transform,
            introViewOffset = kind.MenuView,
            launchViewOffset = kind.LaunchView,
            movingOffset = kind.FlightView,
            pullBackExtraDistance = 2f,
            followSpeed = 9f,
            followHeightAboveGround = 2.4f,
            followGroundHeightSmoothTime = 0.12f,
            groundRaycastHeight = GroundRayHeight,
        });
    }
}
