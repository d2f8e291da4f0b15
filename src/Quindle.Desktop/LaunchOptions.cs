using System.CommandLine;
using KivoAnalyticsSDK;
using Quindle.Content.Characters;
using Quindle.Engine.Platform;

namespace Quindle.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(CharacterKind Character, bool Designer, string? Progression, string DataFolder)
{
    /// <summary>Characters of a message about the command line; a value in it may be any length.</summary>
    private const int LongestMessage = 200;

    private static string Characters => string.Join(", ", Roster.All.Select(kind => kind.Name));

    /// <summary>Answers --help and --version itself, and hands anything else to <paramref name="play"/>.</summary>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartupException">The arguments make no sense.</exception>
    public static int Read(string[] arguments, Action<LaunchOptions> play)
    {
        var character = new Option<string>("--character")
        {
            HelpName = "NAME",
            Description = $"Who is launched: {Characters}",
            DefaultValueFactory = _ => Roster.Default.Name,
        };
        var designer = new Option<bool>("--designer")
        {
            Description = "Add the balance simulator, its overlay and the hotkeys; saves apart from the player's game",
        };
        var progression = new Option<string>("--progression")
        {
            HelpName = "FILE",
            Description = "Show an export of progression points on the course",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the game is saved",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };

        var command = new RootCommand("Pull back, let go, go further.") { character, designer, progression, dataFolder };
        command.SetAction(given => play(new LaunchOptions(
            Known(given.GetRequiredValue(character)),
            given.GetValue(designer),
            given.GetValue(progression) is { } export ? Readable(export) : null,
            given.GetRequiredValue(dataFolder))));

        ParseResult result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
            throw new StartupException($"{QuotedText.Shown(first.Message, LongestMessage)} Try --help.");
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static CharacterKind Known(string character) => Roster.Find(character)
        ?? throw new StartupException($"There is no character {QuotedText.Of(character)}. Choose from: {Characters}.");

    private static string Readable(string export) => KivoProgressionVisualizer.ProblemWith(export) is { } problem
        ? throw new StartupException($"The export {QuotedText.Of(export)} can't be shown: {problem}.")
        : export;

    // Unverified, because on a new account the folder doesn't exist yet and would come back empty.
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quindle");
}
