using System.CommandLine;
using Veltrago.Playtest;

var playtest = new RootCommand("Plays Veltrago from outside.")
{
    PatternsCommand.Create(),
    TourCommand.Create(),
};
return playtest.Parse(args).Invoke();
