/*
 * Hands the bench command to Benchmark.Run, which prints each figure as soon as it is measured.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures the game with the real renderer and no frame cap. It needs a display.");
        command.SetAction(_ => Benchmark.Run());
        return command;
    }
}
