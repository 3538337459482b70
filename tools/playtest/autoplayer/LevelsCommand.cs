/*
 * Defines the levels command, which plays a range of levels in one running game and prints a line
 * for each. Create declares and checks the options, then hands them to Run, which alternates
 * between winning a level and moving on to the next. An exception ends the run early, but the
 * summary is still printed.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

/// <summary>Has the autoplayer play a run of levels in one data folder, as a player would meet them.</summary>
public static class LevelsCommand
{
    const string NoZoo = """{ "remote": { "ZooMapSettings": 0 } }""";

    public static Command Create()
    {
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last level.", Required = true };
        var seed = SeedOption.Create();
        var timeAttack = new Option<bool>("--time-attack") { Description = "Plays the time-attack levels of those numbers." };
        var command = new Command("levels", "Plays levels headless, and fails unless each is a perfect finish.")
        {
            from, to, seed, timeAttack,
        };
        command.Validators.Add(given =>
        {
            // An option left out has no tokens, so 1 is used here and must match the default
            // above. Typing --from 5 --to 3 is refused, as is --from 0.
            int first = given.GetResult(from) is { Tokens.Count: > 0 } typed ? typed.GetValueOrDefault<int>() : 1;
            if (first < 1 || given.GetValue(to) < first) given.AddError("Levels run upward from 1.");
        });
        command.SetAction(given =>
            Run(given.GetValue(from), given.GetValue(to), given.GetValue(seed), given.GetValue(timeAttack), Console.Out));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(int from, int to, int seed, bool timeAttack, TextWriter output)
    {
        using var game = timeAttack ? AtTimeAttackLevel(from, seed) : HeadlessGame.AtLevel(from, seed);
        var counter = timeAttack ? Shared.Variables.TimeAttackLevel : Shared.Variables.Level;
        // Time-attack swipes are at least 0.5 s apart; otherwise the interval stays 0.
        if (timeAttack) game.Autoplayer.SecondsPerSwipe = Autoplayer.PractisedPace;
        // The level is declared outside the loop so that the catch block can name the one that
        // failed.
        int won = 0, perfect = 0, level = from;
        try
        {
            for (; level <= to; level++)
            {
                if (level > from) game.GoToNextLevel();
                // Winning must raise the chosen counter by exactly one, or the results would be
                // reported under the wrong level.
                if (counter.Value != level) throw new InvalidOperationException($"The game went to level {counter.Value}.");
                // Cleared so that the report counts this level's swipes alone.
                game.Autoplayer.Swipes.Clear();
                game.WinLevel();
                won++;
                if (game.Player.madeAPerfect) perfect++;
                output.WriteLine($"level {level}: {Report(game)}");
            }
        }
        catch (Exception fault)
        {
            output.WriteLine($"level {level}: {fault}");
        }
        int levels = to - from + 1;
        output.WriteLine($"won {won} of {levels}, perfect {perfect}");
        // Levels 4 to 6 need three perfect finishes; three wins with two perfect return 1.
        return perfect == levels ? 0 : 1;
    }

    /// <summary>
    /// A time-attack win that ends at an offer or frees an animal raises the normal level instead. Neither follows a level that
    /// ends in 2 when there is no zoo.
    /// </summary>
    static HeadlessGame AtTimeAttackLevel(int level, int seed) => HeadlessGame.AtLevel(12, seed, services: NoZoo, prepare: () =>
    {
        Data.instance.isTimeAttackMode = true;
        Shared.Variables.TimeAttackLevel.Value = level;
        // AtLevel saves Data after this callback and then reloads, but the time-attack level is
        // saved here through its own owner.
        TimeAttackData.instance.SaveData();
    });

    static string Report(HeadlessGame game)
    {
        var pieces = PlacedPiece.Objects;
        int laid = pieces.Sum(piece => piece.Get<LdPattern>().numberOfPuck);
        // Counted before the next level loads: 40 laid with 3 left prints 37 of 40.
        int left = pieces.Sum(piece => PlacedPiece.Of(piece).PucksLeft.Count());
        var names = string.Join(", ", pieces.Select(piece => piece.Name));
        var mirrored = pieces.Any(piece => piece.Get<LdPattern>().isMirror) ? " (mirrored)" : "";
        var time = Data.instance.isTimeAttackMode
            ? $"{Scene.One<TimeAttackManager>().timer:F1} of {Scene.One<LevelBuilder>().timer_TimeAttack} s to spare; "
            : "";
        return $"{names}{mirrored}; {game.Autoplayer.Swipes.Count} swipes; {laid - left} of {laid} pucks; {time}"
            + $"x{game.Player.multiplicatorVictory:0.0}{(game.Player.madeAPerfect ? "" : "; not perfect")}";
    }
}
