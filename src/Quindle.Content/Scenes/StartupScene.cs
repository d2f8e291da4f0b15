/*
 * Starts preparing the worlds, places the loader with its publisher and analytics settings, then
 * builds the splash.
 */
using Quindle.Content.Screens;
using Quindle.Content.Worlds;
using Quindle.Game.Flow;
using Quindle.Game.Startup;

namespace Quindle.Content.Scenes;

/// <summary>The first scene: the loader, and the splash that covers its work.</summary>
internal static class StartupScene
{
    public const string Name = "Start-up";

    public static void Build(GameSetup setup)
    {
        // The remainder brings a saved index back into the list: with three worlds, index 4
        // becomes 1.
        World.PrepareInBackground(setup.Worlds, GameManager.SavedWorldIndex(GameRuntime.Current.Preferences) % setup.Worlds.Count);
        SceneObject.Place(new loader
        {
            publisher = setup.Publisher,
            analyticsApiKey = setup.Analytics?.ApiKey,
            analyticsBaseUrl = setup.Analytics?.BaseUrl,
        });
        Splash.Build();
    }
}
