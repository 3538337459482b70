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
            output.WriteLine($"{folder,-22} size   pucks  way out  perfect");
            try
            {
                broken += PatternLibrary.Folder(folder).Index().Count(piece => !Report(piece.Index + 1, piece.Item, output));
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

    static bool Report(int number, PatternMap map, TextWriter output)
    {
        var rules = new SlideRules(map);
        var solver = new Solver(rules);
        var faults = new PieceProof(map).Faults;
        var pucks = map.Pucks - map.Holes;
        string Swipes(List<Slide>? route) => route is null ? "none" : $"{solver.SwipesOf(route)}";

        var routes =
            faults.Count > 0 ? "" : $"{Swipes(solver.WayOut(rules.Beginning)),9}{Swipes(solver.PerfectRoute(rules.Beginning)),9}";
        output.WriteLine($"{number,3} {map.Name,-17}{map.Columns,3} x {map.Rows,-2}{pucks,6}{routes}");
        foreach (var fault in faults) output.WriteLine($"      {fault}");
        return faults.Count == 0;
    }
}
