/*
 * Reads the launch options and plays the game; a startup or data folder error is logged and
 * returns 1.
 */
using Quindle.Desktop;
using Quindle.Engine.Platform;
using Quindle.Engine.Storage;

using var console = new ConsoleLogger();
try
{
    return LaunchOptions.Read(args, options => Launcher.Play(options, console));
}
catch (Exception error) when (error is StartupException or DataFolderException)
{
    new Log(console).Error(error.Message);
    return 1;
}
