using System.CommandLine;

namespace Veltrago.Desktop;

sealed record LaunchOptions(string DataDirectory, bool Chinese, int Seed);

/// <summary>The executable's options.</summary>
static class CommandLine
{
    public const int BadUsage = 2, CannotStart = 1;

    /// <summary>
    /// Hands the options to <paramref name="play"/>, which gives the exit code, and turns bad input into one line and an exit code.
    /// A start that can't go on is also handed to <paramref name="tell"/>, with whether the player asked for Chinese, once its
    /// line is written.
    /// </summary>
    public static int Run(
        string[] args, Func<LaunchOptions, int> play, TextWriter output, TextWriter errors, Action<StartupException, bool>? tell = null)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Veltrago"),
        };
        var language = new Option<string>("--language") { Description = "The language of the texts", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "zh");
        var seed = new Option<int?>("--seed") { Description = "Makes the game's chance repeatable", HelpName = "N" };

        var command = new RootCommand("Veltrago: swipe, slide and stack.") { dataDirectory, language, seed };
        command.SetAction(parsed => play(new(
            parsed.GetRequiredValue(dataDirectory), parsed.GetValue(language) == "zh", parsed.GetValue(seed) ?? Random.Shared.Next())));

        // The game takes no response files: "--data-dir @saves" names a folder called "@saves".
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
        {
            var words = error.Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            errors.WriteLine($"veltrago: {string.Join(' ', words)} (see --help)");
            return BadUsage;
        }
        try
        {
            return result.Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException fault)
        {
            errors.WriteLine($"veltrago: {fault.Message}");
            errors.Flush();
            tell?.Invoke(fault, result.GetValue(language) == "zh");
            return CannotStart;
        }
    }
}
