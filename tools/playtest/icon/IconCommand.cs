/*
 * Builds the icon subcommand, which passes its one required option, the target folder, to
 * IconFiles.Write, where the folder is created if missing.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

static class IconCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the files.", Required = true };
        var command = new Command("icon", "Writes the game's icon as veltrago.png, veltrago.ico and veltrago.icns.") { folder };
        command.SetAction(given => IconFiles.Write(given.GetRequiredValue(folder)));
        return command;
    }
}
