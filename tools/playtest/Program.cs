/*
 * Gathers the playtest commands under one root; the invoked command's result becomes the exit code
 * of the process.
 */
using System.CommandLine;
using Veltrago.Playtest;

var playtest = new RootCommand("Plays Veltrago from outside.")
{
    LevelsCommand.Create(),
    RouteCommand.Create(),
    MonkeyCommand.Create(),
    PatternsCommand.Create(),
    TourCommand.Create(),
    BenchCommand.Create(),
    IconCommand.Create(),
    FuzzCommand.Create(),
};
return playtest.Parse(args).Invoke();
