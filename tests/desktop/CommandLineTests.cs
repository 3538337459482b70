/*
 * Drives CommandLine.Run with a callback in the game's place, then checks the exit code, the
 * options handed over or the single line of errors. xUnit builds the class anew for each case, so
 * the two writers start empty.
 */
using Veltrago.Desktop;

namespace Veltrago.Tests;

public class CommandLineTests
{
    readonly StringWriter output = new(), errors = new();

    [Fact]
    public void The_options_reach_the_game()
    {
        LaunchOptions? launch = null;
        var exit = CommandLine.Run(["--data-dir", "saves", "--language", "zh", "--seed", "7"], given => { launch = given; return 0; }, output, errors);
        Assert.Equal((0, new LaunchOptions("saves", Chinese: true, Seed: 7)), (exit, launch));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen"), InlineData("--language fr", "fr"), InlineData("--seed many", "many")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string line, string named)
    {
        var exit = CommandLine.Run(line.Split(' '), _ => throw new Xunit.Sdk.XunitException("The game started."), output, errors);
        Assert.Equal(CommandLine.BadUsage, exit);
        // TrimEnd drops the closing line break, which would otherwise leave a second entry and
        // fail Assert.Single.
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("services.json", "malformed"), InlineData("data", "data")]
    public void A_data_folder_that_cannot_be_used_stops_the_start_with_one_line(string blockingFile, string said)
    {
        using var game = new HeadlessGame();
        File.WriteAllText(Path.Combine(game.DataDirectory, blockingFile), "{ oops");
        // In the data case a file stands where the folder should be; in the other the folder
        // exists, but its services.json can't be parsed.
        var folder = blockingFile == "data" ? Path.Combine(game.DataDirectory, "data") : game.DataDirectory;

        var exit = CommandLine.Run(["--data-dir", folder], Start, output, errors);

        Assert.Equal(CommandLine.CannotStart, exit);
        Assert.Contains(said, Assert.Single(errors.ToString().TrimEnd().Split('\n')));

        static int Start(LaunchOptions launch)
        {
            // A real engine opens the folder, so the failure arises there and not in the callback.
            new Engine(() => [], new() { DataDirectory = launch.DataDirectory }).Dispose();
            return 0;
        }
    }
}
