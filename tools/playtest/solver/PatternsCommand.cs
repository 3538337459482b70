using System.CommandLine;

namespace Veltrago.Playtest;

/// <summary>Measures and proves every piece of the library.</summary>
public static class PatternsCommand
{
    /// <summary>The folders whose pieces are played from entry to exit.</summary>
    public static readonly string[] Folders = ["start", "tutorial", "early", "demo", "timeattack"];

    public static Command Create()
    {
        var command = new Command("patterns", "Measures every piece, and fails if one is broken or unfair.");
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    static int Run(TextWriter output)
    {
        var broken = 0;
        foreach (var folder in Folders)
        {
            var meetings = MeetingsOf(folder);
            output.WriteLine($"{folder,-22} size   pucks  way out  perfect{(meetings is null ? "" : "  level:slot")}");
            try
            {
                broken += PatternLibrary.Folder(folder).Index()
                    .Count(piece => !Report(piece.Index + 1, piece.Item, meetings?[piece.Index], output));
            }
            catch (PatternException fault)
            {
                output.WriteLine(fault.Message);
                broken++;
            }
        }
        output.WriteLine($"broken {broken}");
        return broken == 0 ? 0 : 1;
    }

    /// <summary>Where the levels of the first two passes meet each piece of a folder that the levels walk through.</summary>
    static List<PieceMeetings.Meeting>[]? MeetingsOf(string folder) => folder switch
    {
        "tutorial" => PieceMeetings.Tutorial(PatternLibrary.Order),
        "early" => PieceMeetings.Early(PatternLibrary.Order, passes: 2),
        _ => null,
    };

    static bool Report(int number, PatternMap map, List<PieceMeetings.Meeting>? meetings, TextWriter output)
    {
        var rules = new SlideRules(map);
        var solver = new Solver(rules);
        var faults = new PieceProof(map).Faults;
        var pucks = map.Pucks - map.Holes;
        string Swipes(List<Slide>? route) => route is null ? "none" : $"{solver.SwipesOf(route)}";

        var routes =
            faults.Count > 0 ? "" : $"{Swipes(solver.WayOut(rules.Beginning)),9}{Swipes(solver.PerfectRoute(rules.Beginning)),9}";
        var levels = meetings is null ? "" : $"  {string.Join(", ", meetings)}";
        output.WriteLine($"{number,3} {map.Name,-17}{map.Columns,3} x {map.Rows,-2}{pucks,6}{routes}{levels}");
        foreach (var fault in faults) output.WriteLine($"      {fault}");
        if (meetings is not null) Warn(meetings, output);
        return faults.Count == 0;
    }

    /// <summary>A piece in a slot that a boss fight uses up, or that no level reaches, is not seen where it is placed.</summary>
    static void Warn(List<PieceMeetings.Meeting> meetings, TextWriter output)
    {
        if (!meetings.IsPlayed()) output.WriteLine("      warning: no level plays this slot");
        else if (meetings[0].Boss)
            output.WriteLine($"      warning: level {meetings[0].Level} is a boss fight, so this slot is first played on level "
                + meetings.First(meeting => !meeting.Boss).Level);
    }
}
