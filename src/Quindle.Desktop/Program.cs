using Quindle.Desktop;
using Quindle.Engine.Storage;

try
{
    return LaunchOptions.Read(args, Launcher.Play);
}
catch (Exception error) when (error is StartupException or DataFolderException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
