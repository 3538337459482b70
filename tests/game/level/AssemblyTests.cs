/*
 * Checks how a level is put together: which bridge follows a piece, where left-over pucks go, how
 * pieces mirror, what a bonus level changes, and how rooms and themes are coloured. Tests build a
 * level, read the parts under Builder.levelRoot or in the scene, and in several cases play it
 * through, since a perfect win shows that the pieces meet and the holes suffice. TwoCorridors
 * gives the smallest such level, in which the puck counts of both pieces are chosen freely.
 */
using static Veltrago.Tests.Levels;

namespace Veltrago.Tests;

public class AssemblyTests
{
    [Theory]
    [InlineData(0, 0), InlineData(9, 9), InlineData(10, 10), InlineData(14, 10), InlineData(15, 15), InlineData(24, 15)]
    [InlineData(25, 20), InlineData(30, 25), InlineData(35, 30), InlineData(40, 35), InlineData(45, 40), InlineData(50, 45)]
    [InlineData(55, 50), InlineData(64, 50), InlineData(65, 60), InlineData(70, 70), InlineData(79, 70), InlineData(80, 80)]
    public void A_bridge_has_the_holes_that_its_piece_pays_for_and_the_rest_are_in_the_end_rooms(int pucks, int holes)
    {
        const int lastPucks = 6;
        using var game = TwoCorridors(pucks, lastPucks);
        var bridge = Builder.levelRoot.Children[0];
        Assert.Equal(holes < 10 ? "bridgeLessThan10" : $"spline{holes}", bridge.Name);
        Assert.Equal(holes, bridge.AllInChildren<CubeHole>().Count);
        // Pucks that the bridge has no hole for move on to the end rooms: 64 pucks build spline50,
        // and the 14 left over join the last piece's 6 to make 20 holes there.
        Assert.Equal(pucks - holes + lastPucks, Scene.All<FinalRoom>().Sum(room => room.holes.Length));

        game.Swipe(Direction.North);
        game.RunUntil(() => game.Screen == "Victory", seconds: 60);
        Assert.True(game.Player.madeAPerfect);
        Assert.All(bridge.AllInChildren<CubeHole>(), hole => Assert.True(hole.isAlreadyTrigger));
    }

    [Theory]
    [InlineData(60, "spline60", 0), InlineData(10, "spline15", -5), InlineData(69, "spline60", 9)]
    public void Extra_difficulty_brings_the_middle_bridges_sooner(int pucks, string bridge, int leftOver)
    {
        using var game = TwoCorridors(pucks, lastPucks: 0, difficulty: 5);
        // Without extra difficulty 55 and 64 pucks both stop at spline50, while here 60 already
        // bring spline60. A bridge may also ask for more than its piece pays: 10 pucks under
        // spline15 leave a debt of -5.
        Assert.Equal((bridge, leftOver), (Builder.levelRoot.Children[0].Name, Builder.extraPucksTotal));
    }

    [Fact]
    public void In_a_mirrored_level_a_piece_that_cannot_mirror_stays_as_drawn_and_still_meets_its_bridges()
    {
        using var game = BuiltWith(builder =>
        {
            var zigzag = PatternLibrary.Tutorial[1];
            builder.patternsTutorial[1] = Pieces.Of(zigzag, piece => piece.Get<LdPattern>().cantMirror = true);
            builder.mustMirror = true;
        });
        // The single false is the piece marked cantMirror; the pieces around it are still
        // mirrored.
        Assert.Equal([true, true, false, true], PlacedPiece.Objects.Select(piece => piece.Get<LdPattern>().isMirror));
        game.WinLevel();
        Assert.True(game.Player.madeAPerfect);
    }

    [Fact]
    public void A_bonus_level_is_the_normal_one_with_coins_for_pucks_and_no_hole_in_its_bridges()
    {
        // Positions are taken relative to their piece, so the two layouts can match even though
        // different bridges move the pieces. Each call reads the scene afresh, so the normal
        // layout must be taken before the second load.
        List<(string, Vector3)> Laid() =>
        [
            .. from piece in PlacedPiece.Objects
               from puck in PlacedPiece.Of(piece).PucksLeft
               select (piece.Name, puck.Position - piece.Position),
        ];
        using var game = HeadlessGame.AtLevel(25);
        var normal = Laid();

        Data.instance.isBonusLevel = true;
        game.Load(25);
        Assert.Equal(normal, Laid());
        Assert.All(PlacedPiece.Objects.SelectMany(piece => PlacedPiece.Of(piece).PucksLeft), coin =>
            Assert.Equal("Coin", coin.Name));
        Assert.Equal(
            ["bridgeBonus", "bridgeBonus", "bridgeBonus", "endEntrance", "bridgeBonus", "endExitBonus"],
            Builder.levelRoot.Children.Select(part => part.Name));

        game.WinLevel();
        Assert.Equal(5, game.Player.multiplicatorVictory);
    }

    [Theory]
    [InlineData(23, "1.0x 1.1x 1.2x 1.3x", 3, 1.4f), InlineData(10, "1.0x 1.1x", 0, 0)]
    [InlineData(4, "", 4, 1), InlineData(0, "", 0, 0)]
    public void The_final_line_has_a_room_for_each_five_pucks_and_a_block_for_each_of_the_rest(
        int pucks, string signs, int blocks, float blockMultiplier)
    {
        using var game = TwoCorridors(0, pucks);
        var line = Builder.levelRoot.AllInChildren<FinalRoom>();
        var rooms = line.Where(room => room.multiplierText != null).ToList();
        // 23 pucks fill four rooms of five, from 1.0x to 1.3x, and the other 3 become blocks at
        // 1.4. With 4 pucks there is no room, so the blocks pay 1. The line ends in the room that
        // pays 5.
        Assert.Equal(signs, string.Join(" ", rooms.Select(room => room.multiplierText!.Text)));
        Assert.Equal([.. Enumerable.Repeat(blockMultiplier, blocks), 5],
            line.Skip(rooms.Count).Select(room => room.multiplicateurFinalRoom));

        // The rooms run through the ramp, the blocks keep the last room's colour, and none is lit before it is entered.
        var ramp = Scene.One<ThemeManager>().gradientFinalPattern;
        // Dividing by the number of rooms never reaches the end of the ramp: four rooms take it at
        // 0, 0.25, 0.5 and 0.75.
        var colours = rooms.Select((_, i) => ramp.Evaluate((float)i / rooms.Count)).ToList();
        // Evaluated anew at each use, so it gives the floors as they are before the run and again
        // after the win.
        IEnumerable<Material> Floors() =>
            line.Select(room => room.Object.Get<LdPattern>().groundBricksRoot!.Get<MeshRenderer>().Material);
        Assert.All(Floors(), floor => Assert.Same(Scene.One<ThemeManager>().groundMat, floor));
        game.Swipe(Direction.North);
        game.RunUntil(() => game.Screen == "Victory");
        Assert.Equal(
            [.. colours, .. Enumerable.Repeat(colours.LastOrDefault(Color.Black), blocks), Color.Yellow],
            Floors().Select(floor => floor.Color));
    }

    [Fact]
    public void An_animal_level_spares_four_to_seven_pucks()
    {
        using var game = HeadlessGame.AtLevel(6);
        HashSet<int> spared = [];
        // The number spared varies from build to build, so 25 builds are gathered, and the set
        // must hold all of 4 to 7 and nothing else.
        for (int build = 0; build < 25; build++, game.Reload())
        {
            int holes = Builder.levelRoot.AllInChildren<CubeHole>().Count(hole => hole.Object.Tag == Tags.CubeHole);
            spared.Add(Scene.All<PuckPlacer>().Sum(placer => placer.pucksNumber) - holes);
        }
        Assert.Equal([4, 5, 6, 7], spared.Order());
    }

    [Fact]
    public void The_colours_follow_the_level_through_the_themes_and_then_through_each_decors_own()
    {
        using var game = HeadlessGame.AtLevel(1);
        // Each entry holds a level, the decor it uses and the index of the colour pattern within
        // that decor. Levels 10 and 11 lie on either side of a change of decor.
        foreach (var (level, decor, look) in ((int, int, int)[])[(3, 0, 3), (10, 0, 0), (11, 1, 2), (22, 2, 1), (114, 0, 4)])
        {
            game.Load(level);
            var (themes, wanted) = (Scene.One<ThemeManager>(), DecorCatalogue.All[decor].decorsColorPattern[look]);
            // The order of materials must match that of the wanted colours below, since they are
            // compared by position.
            Material[] shared = [themes.groundMat, themes.wallsMat, themes.arrowMat, themes.puckMat, themes.endWallsMat];
            Assert.Equal([wanted.ground, wanted.walls, wanted.arrow, wanted.puck, wanted.endWalls],
                shared.Select(paint => paint.Color));
            // The trail has no colour of its own in the pattern and takes that of the walls.
            Assert.Equal(wanted.walls, themes.trail!.Color);
        }
    }

    /// <summary>A level of two straight pieces, which one swipe wins.</summary>
    static HeadlessGame TwoCorridors(int firstPucks, int lastPucks, int difficulty = 0) => BuiltWith(builder =>
    {
        (builder.lvType, builder.extraDifficultyForVideo) = (LevelBuilder.LevelType.DemoMode, difficulty);
        (builder.firstPieces, builder.piecesDemoLevel) = ([Corridor(firstPucks, isStart: true)], [Corridor(lastPucks)]);
    });
}
