using KivoAnalyticsSDK;
using Quindle.Content.Screens;
using Quindle.Engine.Interface;
using Quindle.Engine.Interface.Immediate;
using Quindle.Game.Designer;

namespace Quindle.Content.Scenes;

/// <summary>What the launch options add to the game scene for a designer.</summary>
internal static class DesignerTools
{
    public static void Build(GameSetup setup)
    {
        if (setup.Designer)
            AddSimulatorAndHotkeys(setup.ScreenshotFolder);

        // The default sizes suit a close look; these can be seen from the flight camera.
        if (setup.ProgressionFile is { } file)
            new SceneObject("Progression points").Add(new KivoProgressionVisualizer { JsonPath = file, CubeSize = 0.4f, DrawDistance = 150f });
    }

    private static void AddSimulatorAndHotkeys(string screenshotFolder)
    {
        var tools = new SceneObject("Designer tools");
        tools.Add(new InterfaceLayer { Order = (int)Depth.Tools, Unscaled = true });
        tools.Add(new IdleProgressionSimulator());
        tools.Add(new IdleSimulationOverlay(new SceneObject("Panel", tools).Add(new Gui())));
        tools.Add(new ScreenShotManager { pathToYourFile = screenshotFolder + Path.DirectorySeparatorChar });
        tools.Add(new PauseEditorWhenTabPressed());
    }
}
