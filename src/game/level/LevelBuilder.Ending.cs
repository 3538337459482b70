/*
 * Lays the ending from nextPosition onwards, once the level's patterns are down. SpawnEnd picks
 * the ending by level type: the full line turns extraPucksTotal into rooms and single blocks of
 * rising multiplier, while bonus and boss levels get a short bridge and a closing room.
 * PlaceAndAdvance moves nextPosition past each piece, so the order of calls is the order along the
 * track. A zoo level gets no ending.
 */
namespace Veltrago.Game;

// The end of a level: a hole for every puck left over, then the closing room.
public sealed partial class LevelBuilder
{
    /// <summary>The open water between an arena and the end of its level.</summary>
    public const float BossGap = 30;

    const int HolesPerRoom = 5;
    const float MultiplierStep = 0.1f;
    const float ClosingMultiplier = 5;
    const int FewestSparedForAnimal = 4, MostSparedForAnimal = 7;
    const float EndDecorSize = 12;

    static readonly Vector3 RingOffset = new(0, -3, 21);
    static readonly float[] FarDecorDistances = [25, 60];

    public Template endEntrance_LineStraight = null!;
    public Template finalRoom_StraightLine = null!;
    public Template lastBlock = null!;
    public Template endRing = null!;
    public Template chestRoom = null!;
    public Template cageRoom = null!;
    public Template endExitBonus = null!;

    public void SpawnFinalLine()
    {
        Log.Info($"FINAL LINE - Extra Pucks Total = {extraPucksTotal}");
        PlaceAndAdvance(endEntrance_LineStraight);
        SpawnDecor(nextPosition, EndDecorSize);
        // An animal level holds back some pucks, so fewer holes are laid. If the total drops below
        // zero, say to -2, DivRem gives 0 rooms and -2 blocks, and neither loop runs.
        if (isAnimalLevel) extraPucksTotal -= Rng.Range(FewestSparedForAnimal, MostSparedForAnimal + 1);
        SpawnMultiplierRooms();

        endRing.Instantiate(nextPosition + RingOffset, parent: levelRoot);
        PlaceClosingRoom(isAnimalLevel ? cageRoom : chestRoom).Get<LightUp_Ground>().SetColorToAssign(Color.Yellow);
        foreach (float distance in FarDecorDistances) SpawnDecor(nextPosition + Vector3.UnitZ * distance, EndDecorSize);
    }

    public void SpawnSingleHoleEnd() => SpawnShortEnd(endExitBonus);

    public void SpawnBossEnd()
    {
        nextPosition.Z += BossGap;
        SpawnShortEnd(chestRoom);
    }

    void SpawnEnd()
    {
        if (lvType == LevelType.Bonus) SpawnSingleHoleEnd();
        else if (lvType == LevelType.Boss) SpawnBossEnd();
        else if (lvType != LevelType.Zoo) SpawnFinalLine();
    }

    void SpawnMultiplierRooms()
    {
        var ramp = Scene.One<ThemeManager>().gradientFinalPattern;
        // 23 pucks make 4 rooms and 3 single blocks.
        var (rooms, blocks) = Math.DivRem(extraPucksTotal, HolesPerRoom);
        float multiplier = 1;
        var color = Color.Black;
        // The multiplier rises after each room, so 4 rooms carry 1 to 1.3 and the blocks after
        // them 1.4. The blocks keep the last room's colour, or black when there was no room.
        for (int i = 0; i < rooms; i++, multiplier += MultiplierStep)
        {
            color = ramp.Evaluate((float)i / rooms);
            var room = PlaceAndAdvance(finalRoom_StraightLine);
            Price(room);
            foreach (var hole in room.AllInChildren<CubeHole>()) hole.multiplicateur = multiplier;
        }

        Log.Info($"FINAL LINE - Remain Pucks = {blocks}");
        // A block moves the position by one unit, not by a patternLength.
        for (int i = 0; i < blocks; i++, nextPosition.Z++) Price(Place(lastBlock));

        void Price(SceneObject room)
        {
            room.Get<FinalRoom>().UpdateMultiplier(multiplier);
            room.Get<LightUp_Ground>().SetColorToAssign(color);
        }
    }

    void SpawnShortEnd(Template closingRoom)
    {
        PlaceAndAdvance(endEntrance_LineStraight);
        PlaceAndAdvance(bridgeBonus);
        PlaceClosingRoom(closingRoom);
        SpawnDecor(nextPosition, EndDecorSize);
    }

    /// <summary>
    /// Leaves nextPosition at the room's start, so decor placed afterwards is measured from there.
    /// </summary>
    SceneObject PlaceClosingRoom(Template template)
    {
        var room = Place(template);
        // PerfectEnd copies this value to the player when its ray finds this room below.
        room.Get<FinalRoom>().multiplicateurFinalRoom = ClosingMultiplier;
        return room;
    }

    SceneObject PlaceAndAdvance(Template template)
    {
        var piece = Place(template);
        nextPosition.Z += piece.Get<LdPattern>().patternLength;
        return piece;
    }
}
