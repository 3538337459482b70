using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>The end of a level: the finish line, the multiplier rooms and the round stage that closes it.</summary>
static class EndRooms
{
    const int EntranceLength = 3, RoomLength = 5, StageLength = 9;

    /// <summary>Where the character comes to rest in a closing room, and where its prize stands.</summary>
    public static readonly Vector3 StopPoint = new(0, 0, 2.5f), PrizePoint = new(0, 0, 6);

    static readonly Template GroundBlock = new("GroundBlock", Tiles.Floor), WallBlock = new("WallBlock", Tiles.Wall);
    static readonly Template Entrance = new("endEntrance", FinishLine);
    static readonly Template Room = new("finalRoom", MultiplierRoom);
    static readonly Template Block = new("lastBlock", () => Lane(1, EndMeshes.Block));
    static readonly Template Ring = new("endRing", () => Bridges.Span(0, Part("Rainbow", EndMeshes.Rainbow, Glowing, false)));
    static readonly Template ChestRoom = new("chestRoom", () => ClosingRoom().Containing(Treasure.Chest().At(PrizePoint)));
    static readonly Template BonusExit = new("endExitBonus", () => ClosingRoom().Containing(Treasure.Hoard().At(PrizePoint)));

    /// <summary>A room's signs leap up as it lights.</summary>
    static readonly Clip Cheer = new(0.35f, (pose, t) =>
    {
        pose["Left"].Scale = pose["Right"].Scale = new Vector3(1 + 0.3f * Ease.Arc(t));
        pose["Left"].Offset.Y = pose["Right"].Offset.Y = 0.7f * Ease.Arc(t);
    });

    public static void GiveTo(LevelBuilder builder)
    {
        (builder.endEntrance_LineStraight, builder.finalRoom_StraightLine, builder.lastBlock) = (Entrance, Room, Block);
        (builder.endRing, builder.chestRoom, builder.cageRoom, builder.endExitBonus) = (Ring, ChestRoom, ChestRoom, BonusExit);
    }

    /// <summary>The round stage, with its victory hole and without a prize.</summary>
    public static SceneObject ClosingRoom()
    {
        var victoryHole = Tiles.Blocker(Tags.CubeHoleVictory).At(StopPoint + Vector3.UnitZ)
            .With(new CubeHole(), new FinishPoint());

        // The run stops short of the hole. This line is the safety net for a character that is ever carried past it.
        victoryHole.Containing(Tiles.Trigger("PerfectEnd").With(new PerfectEnd()));
        return Lit(StageLength, EndMeshes.StageRadius + 0.5f, EndMeshes.Stage).Containing(
            victoryHole, Part("Trimmings", EndMeshes.StageTrimmings), Part("Surf", EndMeshes.StageShoreline, Shoreline, false),
            new SceneObject("CamFocusPoint") { Tag = Tags.CamFocusPoint }.At(Vector3.Lerp(StopPoint, PrizePoint, 0.5f)));
    }

    static SceneObject FinishLine()
    {
        var line = new Vector3(0, 0, EntranceLength / 2f);
        var tape = Tiles.Trigger("Tape").At(line + Vector3.UnitZ).Containing(Part("Ribbon", EndMeshes.Tape));
        tape.Tag = Tags.Rambarde;
        return Bridges.Span(EntranceLength,
        [
            Tiles.Blocker(Tags.EndEntranceBlock).At(line).With(new TriggerCamRotate()), tape,
            Footprint(EntranceLength, EndMeshes.HalfWidth),
            Part("Walls", EndMeshes.EntranceWalls, EndWalls), Part("Chequers", EndMeshes.FinishLine),
            .. Waymarks.Confetti(line, [line + new Vector3(-1.9f, 0, 0), line + new Vector3(1.9f, 0, 0)]),
        ]);
    }

    static SceneObject MultiplierRoom()
    {
        var room = Lane(RoomLength, EndMeshes.Room);
        var (left, right) = (Ui.Text("", 84, 190), Ui.Text("", 84, 190));
        room.Get<FinalRoom>().multiplierText = left;
        right.Object.Add(new TwinLabel { original = left });
        return room.Containing(MultiplierSign("Left", left, -1), MultiplierSign("Right", right, 1))
            .With(new Animation(Cheer), new HolesToRemove
            {
                holesToRemove = room.Get<FinalRoom>().holes,
                groundBlock = GroundBlock,
                wallBlock = WallBlock,
                mat_TempleWall = EndWalls,
            });
    }

    /// <summary>It leans toward the camera, which looks along the lane by now.</summary>
    static SceneObject MultiplierSign(string name, Label text, int side) => new SceneObject(name)
        .At(side * EndMeshes.WingCentre, 0.45f, RoomLength / 2f)
        .Containing(Tiles.Sign(text).Turned(45, 0, 0).With(new MultiplicatorGroundCanvas(), new MultiplicateurUi()));

    /// <summary>A stretch of the end lane, with a hole on each of its cells.</summary>
    static SceneObject Lane(int length, RoomLook look)
    {
        var room = Lit(length, EndMeshes.HalfWidth, look);
        SceneObject[] holes = [.. Enumerable.Range(0, length).Select(i => Tiles.PassingHole().At(0, 0, i + 0.5f))];
        room.Get<FinalRoom>().holes = holes;
        room.Get<LdPattern>().gridBase.Containing(holes);
        return room;
    }

    /// <summary>
    /// A room whose floor lights up when the character comes in. A look down from the lane finds its footprint.
    /// </summary>
    static SceneObject Lit(int length, float halfWidth, RoomLook look)
    {
        var middle = new Vector3(0, 0, length / 2f);
        var underfoot = Footprint(length, halfWidth);
        var floor = Part("Floor", look.Floor, Ground, castsShadow: false);
        var grid = new SceneObject("Grid");
        return Tiles.Trigger("Room", new(1, 2, length - 0.6f), middle)
            .With(new LdPattern { patternLength = length, gridBase = grid, groundBricksRoot = floor })
            .With(new FinalRoom { groundBlock = underfoot }, new LightUp_Ground { colorToAssign = Color.Yellow })
            .Containing(grid, floor, underfoot, Part("Walls", look.Walls, EndWalls));
    }

    /// <summary>A box under the floor. The scenery keeps clear of it.</summary>
    static SceneObject Footprint(int length, float halfWidth) => new SceneObject("Footprint") { Layer = Layers.Wall }
        .With(new Collider { Center = new(0, -1, length / 2f), Size = new(2 * halfWidth, 1, length) });
}
