/*
 * Builds the monkey subcommand and runs one seeded session, whose result becomes the exit code: 0
 * if all frames passed, 1 if anything was thrown.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

/// <summary>Lets the monkey loose, and tells what it broke.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        var frames = new Option<int>("--frames") { Description = "How many frames to run.", DefaultValueFactory = _ => 100_000 };
        var command = new Command("monkey", "Plays at random, headless, and fails if the game breaks.") { seed, frames };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames), Console.Out));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(int seed, int frames, TextWriter output)
    {
        var monkey = new Monkey(seed);
        int exitCode = 0;
        try
        {
            monkey.Run(frames);
        }
        catch (Exception fault)
        {
            // The diary leads up to the failure, oldest entry first, and the seed printed after it
            // lets the run be repeated.
            foreach (var line in monkey.Diary) output.WriteLine(line);
            // A broken rule needs only its message, which describes the game; any other exception
            // is printed whole, with its stack trace.
            output.WriteLine($"seed {seed}, frame {monkey.Frame}: {(fault is GameBrokenException ? fault.Message : fault)}");
            exitCode = 1;
        }
        output.WriteLine($"frames {monkey.Frame}, screens {monkey.ScreensSeen.Count}: {string.Join(", ", monkey.ScreensSeen)}");
        return exitCode;
    }
}
