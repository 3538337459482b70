/*
 * Runs numbered cases on one SaveFuzz, whose totals build up from start to start and feed the
 * closing line.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

/// <summary>Starts the game on damaged saves, and tells each start that went wrong.</summary>
public static class FuzzCommand
{
    public static Command Create()
    {
        var seed = SeedOption.Create();
        // 13 files times 7 damages make 91. The two share no factor, so taking n % 13 and n % 7
        // repeats no pair before case 91.
        var cases = new Option<int>("--cases")
        {
            Description = "How many starts to try; each file meets each damage once in every run of so many.",
            DefaultValueFactory = _ => SaveFuzz.EveryPairing,
        };
        var command = new Command("fuzz", "Starts the game on damaged save files, headless, and fails if a start goes wrong.")
        {
            seed, cases,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(cases), Console.Out));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(int seed, int cases, TextWriter output)
    {
        using var fuzz = new SaveFuzz();
        int failed = 0;
        for (int number = 0; number < cases; number++)
        {
            // Null means a sound start; a fault is printed at once and the run goes on.
            if (fuzz.Run(seed, number) is not { } fault) continue;
            output.WriteLine(fault);
            failed++;
        }
        // SetAside counts sound starts only, while the frames and bytes cover each start that
        // reached the menu.
        output.WriteLine($"seed {seed}: {cases - failed} of {cases} starts were sound, {fuzz.SetAside} set a file aside, "
            + $"the slowest reached the menu in {fuzz.MostFramesSeen} frames, the greediest asked for {fuzz.MostBytesSeen >> 20} MB");
        return failed == 0 ? 0 : 1;
    }
}
