/*
 * Builds the tour command, whose action hands the parsed options to Tour.Run. Without --only the
 * filter is null and every leg is walked, while "zoo" walks just ZooLeg, as case is ignored.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "zh");
        var only = new Option<string>("--only") { Description = "Walks only the legs whose name contains this." };
        var command = new Command("tour", "Photographs every screen. It needs a display.") { folder, language, only };
        // Whatever is not "zh" becomes English, so a further language needs a case here as well as
        // in the accepted values.
        command.SetAction(given => Tour.Run(
            given.GetRequiredValue(folder), given.GetValue(language) == "zh" ? Language.Chinese : Language.English,
            given.GetValue(only)));
        return command;
    }
}
