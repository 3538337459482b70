/*
 * Prepares the templates of the boss levels and hands them to the level builders of a scene. The
 * first map of the folder becomes the start island and each later one an arena, which Arm fits out
 * with a gate, a boss, its moorings and its bomb targets. NewBoss wires the boss component to its
 * parts, with BossModel supplying the body, BossEffects the bombs and Weapons the shot and the
 * health bar.
 */
namespace Veltrago.Content;

/// <summary>The boss levels: a start island, then an arena with the boss in the water behind it.</summary>
static class BossArea
{
    const float WaterLevel = -1;
    /// <summary>
    /// Applies to the model alone. The collider, the mouth and the health bar are placed in
    /// unscaled units beside it, so they need adjusting by hand if this changes.
    /// </summary>
    const float BossScale = 1.45f;

    /// <summary>Where the boss surfaces, from the arena's exit. It begins across the way out.</summary>
    static readonly Vector3[] Moorings = [new(0, WaterLevel, 3.6f), new(-3.2f, WaterLevel, 4), new(3.2f, WaterLevel, 4)];

    static readonly IReadOnlyList<PatternMap> Maps = PatternLibrary.Folder("boss");
    /// <summary>
    /// Reads Maps, which must therefore stay declared above; an empty folder would fail here.
    /// </summary>
    static readonly Template StartIsland = Pieces.Of(Maps[0]);
    static readonly Template[] Arenas = [.. Maps.Skip(1).Select(map => Pieces.Of(map, arena => Arm(arena, map)))];

    public static void Build(SceneDraft scene)
    {
        foreach (var builder in LevelArea.Builders(scene))
            (builder.bossFight_StartIsland, builder.piecesBoss, builder.bossLevelDigit) = (StartIsland, Arenas, PatternLibrary.BossLevelDigit);
    }

    static void Arm(SceneObject arena, PatternMap map)
    {
        var exit = map.Centre(new(map.ExitColumn, map.Rows - 1));
        // The first mooring is also the starting place, so the boss begins at the first entry of
        // positionsToShoot.
        var boss = NewBoss().At(exit.X, WaterLevel, exit.Z + Moorings[0].Z);
        boss.positionsToShoot = [.. Moorings.Select(mooring => ShootingSpot().At(exit + mooring))];

        // Bombs come in pairs: crosswise, so that a pair never threatens both cannons.
        var targets = map.Spots.Where(spot => map[spot].Element == CellElement.BombTarget).Select(map.Centre).ToList();
        // Average throws on an empty list, so an arena's map needs at least one bomb target.
        float middle = targets.Average(place => place.Z);
        // False sorts before true, so near left and far right come first, then far left and near
        // right. With targets at z 2 and 6 the middle is 4; one at z 2 left of the exit gives
        // false == true, which is false, and leads.
        boss.positionsToBomb =
        [
            .. targets.OrderBy(place => (place.Z > middle) == (place.X < exit.X))
                .Select(place => new SceneObject("BombTarget").At(place).With(new PuckPlacerMini())),
        ];
        // Moorings and targets belong to the arena, not to the boss, which would otherwise carry
        // them along when it moves.
        arena.Containing([Causeway.Gate().At(exit), .. boss.positionsToShoot, .. boss.positionsToBomb, boss]);
    }

    /// <summary>Its collider, deep under water, keeps the scenery away.</summary>
    static SceneObject ShootingSpot() =>
        new SceneObject("ShootingSpot").With(new Collider { Center = new(0, -3, 1), Size = new(6, 1, 7) });

    static Boss NewBoss()
    {
        var boss = new Boss
        {
            shot = Weapons.InkShot,
            fireOrigine = new SceneObject("Mouth").At(0, 1.7f, 1.5f),
            healthBar = Weapons.HealthBar().At(0, 5.2f, -1.5f),
            levelBossUI = Ui.Text("", 96, 420).At(0, 98),
            bombe = BossEffects.Bomb,
            bombMark = BossEffects.Mark,
            bombBlast = BossEffects.Blast,
            particlePoofBoss = BossEffects.Poof,
            particleCoins = BossEffects.Coins,
            playerMask = 1 << Layers.Player,
        };
        // The model faces +z while the arena lies toward -z, hence the half turn. Assemble fills
        // in the boss's animator, life belt and flinch before the component itself is added.
        return new SceneObject("Boss") { Tag = Tags.ShootPosition, Layer = Layers.Boss }.Turned(0, 180, 0)
            .With(new Collider { Center = new(0, 1.7f, 0), Size = new(3, 3.4f, 3) })
            .With(new TargetPoint { targetTransform = boss.fireOrigine })
            .Containing(BossModel.Assemble(boss).Scaled(BossScale), boss.fireOrigine, boss.healthBar.Containing(boss.levelBossUI))
            .Add(boss);
    }
}
