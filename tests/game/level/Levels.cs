namespace Veltrago.Tests;

/// <summary>Has the real builder lay levels out, and reads back what it laid.</summary>
static class Levels
{
    public static LevelBuilder Builder => Scene.One<LevelBuilder>();

    public static List<string> PieceNames => PlacedPiece.Objects.ConvertAll(piece => piece.Name);

    /// <summary>A new game's first level, built after the builder's lists or settings have been changed.</summary>
    public static HeadlessGame BuiltWith(Action<LevelBuilder> change)
    {
        // On the first load the builder waits some frames for the publisher.
        var game = new HeadlessGame(services: TestBoard.NoAds);
        game.RunFrames(1);
        change(Builder);
        game.WaitUntilReady();
        return game;
    }

    /// <summary>A piece from its rows, parted by spaces, the far one first.</summary>
    public static Template Piece(string rows) =>
        Pieces.Of(PatternParser.Parse("test", $"name: Test\n\n{rows.Replace(' ', '\n')}"));

    /// <summary>A straight piece with so many pucks.</summary>
    public static Template Corridor(int pucks, bool isStart = false) =>
        Piece("#,#" + string.Concat(Enumerable.Repeat(" #.#", pucks)) + (isStart ? " #S# ###" : " #,#"));

    public static void Load(this HeadlessGame game, int level)
    {
        Shared.Variables.Level.Value = level;
        Data.instance.SaveData();
        game.Reload();
    }
}
