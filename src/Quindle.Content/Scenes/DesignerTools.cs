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

        if (setup.ProgressionFile is { } file)
            AddViewer(file);
    }

    // The default size suits a close look; this one can be seen from the flight camera.
    private static void AddViewer(string file) =>
        SceneObject.Place(new KivoProgressionVisualizer { JsonPath = file, CubeSize = 0.4f, DrawDistance = 150f });

    private static void AddSimulatorAndHotkeys(string screenshotFolder)
    {
        var tools = new SceneObject("Designer tools");
        tools.Add(new InterfaceLayer { Order = (int)Depth.Tools, Unscaled = true });
        tools.Add(new IdleProgressionSimulator());
        tools.Add(new IdleSimulationOverlay(SceneObject.Place(new Gui(), tools)));
        tools.Add(new ScreenShotManager { pathToYourFile = screenshotFolder + Path.DirectorySeparatorChar });
        tools.Add(new PauseEditorWhenTabPressed());
    }
}
