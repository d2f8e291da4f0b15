using Quindle.Engine.Input;

namespace Quindle.Game.Designer;

/// <summary>Saves a picture of the window when J is pressed.</summary>
public sealed class ScreenShotManager : Component
{
    private const string CounterKey = "ScreenShot";
    private const int RandomPartLimit = 99_999_999;

    /// <summary>A folder, with its separator at the end.</summary>
    public string pathToYourFile = "";

    public string fileName = "ScreenShot_";
    public string fileType = ".png";

    private int _number;

    // The counter is not flushed; the random part keeps names apart even when it is lost.
    public void CaptureScreenShot()
    {
        Log.Info("CaptureScreenShot");
        int randomPart = 1 + Random.Below(RandomPartLimit - 1);
        _number = Preferences.GetInt(CounterKey, fallback: 1) + 1;
        Preferences.SetInt(CounterKey, _number);

        string path = $"{pathToYourFile}{fileName}{randomPart}_{_number}{fileType}";
        Log.Info(path);
        Screen.Capture(path);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.J))
            CaptureScreenShot();
    }
}
