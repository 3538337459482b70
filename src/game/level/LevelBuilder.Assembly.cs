/*
 * Builds the level over many frames in one routine. nextPosition is the cursor: PlacePiece sets a
 * piece down there, and FillPiece adds its pucks and moves the cursor past it, then past the
 * bridge to the next piece. Offsets come from each piece's LdPattern, and mirroring changes their
 * meaning, so it happens before they are read. Time allowances and leftover pucks add up in
 * timer_TimeAttack and extraPucksTotal along the way. OnLevelBuilderComplete is raised last, once
 * the player has been moved to the start.
 */
namespace Veltrago.Game;

// Lays the pieces out along +z, one a frame, with their pucks, camera zones and scenery.
public sealed partial class LevelBuilder
{
    const float TimeAttackMargin = 1.2f;
    const float WallHeight = 0.5f;
    const float WallSink = 0.1f;
    const float CamZoneWidth = 20, CamZoneHeight = 10;
    const int KeySlot = 2, ExtraKeySlot = 3;
    const int LevelsWithSureKey = 10;
    const float KeyChance = 0.5f;

    public Template camZone = null!;

    public Template? patternToSpawn;
    public SceneObject? spawnedPiece;
    public SceneObject? pieceInstance;
    public Vector3 nextPosition;
    public Vector3 playerStartPosition;
    public float timer_TimeAttack;
    public int extraPucksTotal;

    public Vector3 GetPlayerStartPosition() => playerStartPosition;

    public Vector3 RefreshPlayerStartPosition(SceneObject piece)
    {
        var start = piece.Get<FirstPiece>().playerStartPosition.Position;
        Log.Info($"LEVELBUILDER - Player Start Position = {start}");
        return start;
    }

    public SceneObject? SpawnPattern(Template? template)
    {
        if (template == null) return null;
        pieceInstance = template.Instantiate(nextPosition, parent: levelRootPatterns);
        SpawnDecor(nextPosition, template.Get<LdPattern>().patternLength);
        // Each allowance is raised by a fifth, 10 becoming 12; AnnounceTimer rounds only the sum.
        if (pieceInstance.Find<Timer_TimeAttack>() is { } allowance) timer_TimeAttack += allowance.timer * TimeAttackMargin;
        return pieceInstance;
    }

    /// <summary>
    /// Call it once per piece. A second call would turn the offsets back but leave isMirror true
    /// and the walls another 0.5 higher. startXOffset keeps its sign, which PlacePiece allows for.
    /// </summary>
    public void MirrorPiece(SceneObject piece)
    {
        Log.Info($"{Time.Now} MIRROR Piece ");
        var pattern = piece.Get<LdPattern>();
        pattern.endXOffset = -pattern.endXOffset;
        if (pattern.wallsRoot is { } walls)
        {
            walls.Rotate(0, 0, 180);
            walls.Position += Vector3.UnitY * WallHeight;
        }
        foreach (var tile in pattern.gridBase.Children) tile.LocalPosition *= new Vector3(-1, 1, 1);
        foreach (var slope in pattern.gridBase.AllInChildren<Slope>()) slope.Mirror();
        pattern.groundBricksRoot?.Rotate(0, 0, 180);
        pattern.scenery?.LocalScale *= new Vector3(-1, 1, 1);
        pattern.SetMirror(true);
    }

    public void LowerWalls(SceneObject piece) => piece.Get<LdPattern>().wallsRoot?.Position -= Vector3.UnitY * WallSink;

    /// <summary>
    /// Needs the piece shifted and mirrored already: from x 4, an exit offset of 3 leads to 7, or
    /// to 1 when mirrored.
    /// </summary>
    public void CalculateNextPos_BridgeMode(SceneObject piece)
    {
        var pattern = piece.Get<LdPattern>();
        nextPosition.X = piece.Position.X + pattern.endXOffset;
        nextPosition.Z = piece.Position.Z + pattern.patternLength;
    }

    public void SpawnCamZone(SceneObject piece, bool isFirstPiece)
    {
        var pattern = piece.Get<LdPattern>();
        var box = camZone.Instantiate(piece.Position);
        box.LocalScale = new Vector3(CamZoneWidth, CamZoneHeight, pattern.patternLength);
        var zone = box.FindInChildren<CamZone>()!;
        zone.camOffset = pattern.camOffset;
        zone.fixedCamZone = lvType == LevelType.Boss && !isFirstPiece;
    }

    public void SpawnGround()
    {
        int depth = lvType == LevelType.Zoo ? 2 : 1;
        decorsManager.WhatDecorToLoad()[0].Instantiate(nextPosition - Vector3.UnitY * depth, parent: decorRoot);
    }

    /// <summary>Adds one of the decor's side decorations, stretched a little beside a long piece.</summary>
    public void SpawnDecor(Vector3 position, float zSize)
    {
        var objects = decorsManager.WhatDecorToLoad();
        // Entry 0 is the ground that SpawnGround lays, so the draw starts at 1.
        var decoration = objects[Rng.Range(1, objects.Count)].Instantiate(position, parent: decorRoot);
        // Stays at 1 up to a length of 12, is 1.3 at 15 and stops at 1.5 from 17 on.
        decoration.LocalScale = new Vector3(1, 1, Math.Clamp(0.1f * zSize - 0.2f, 1, 1.5f));
    }

    IEnumerator<Wait> BuildLevel()
    {
        PlanLevel();
        SpawnGround();
        for (int slot = 0; slot < totalPatternsToSpawn; slot++)
        {
            var piece = PlacePiece(slot);
            // Gives physics a step with the new piece before its pucks are placed, since a placer
            // that casts rays, as GridPuckPlacer does, needs the colliders there.
            yield return Wait.PhysicsStep;
            FillPiece(piece, slot);
            yield return Wait.EndOfFrame;
        }

        Log.Info("*** LEVELBUILDER process - Prepare the spawn FINAL PART ***");
        if (lvType == LevelType.TA) AnnounceTimer();
        SpawnEnd();
        Log.Info("*** LEVELBUILDER process completed ***");
        LogLoopingLevels();

        foreach (var slope in Scene.All<Slope>()) slope.ActivateColliders();
        Scene.One<ThemeManager>().SetLevelColors();
        DecorData.instance.testLevelOn = false;

        yield return Wait.Frame;
        Scene.One<Player>().MovePlayerToStartPosition(playerStartPosition);
        yield return Wait.Frame;
        Log.Info("LEVELBUILDER -------OnLevelBuilderComplete-------");
        OnLevelBuilderComplete.Raise();
    }

    SceneObject PlacePiece(int slot)
    {
        bool isFirst = slot == 0;
        patternToSpawn = isFirst ? ChooseStartPiece() : ChoosePattern(slot);
        var piece = spawnedPiece = SpawnPattern(patternToSpawn)!;
        remainPatternsToSpawn--;

        var pattern = piece.Get<LdPattern>();
        if (mustMirror && !pattern.cantMirror) MirrorPiece(piece);
        // Puts the piece's entry, not its origin, at the cursor. With a startXOffset of 2 the
        // piece moves by -2; mirrored, its entry lies at -2 and it moves by +2. The camera zone
        // and the player's start are read after this shift.
        piece.Position += Vector3.UnitX * (pattern.isMirror ? pattern.startXOffset : -pattern.startXOffset);

        if (!isFirst || lvType != LevelType.Zoo) SpawnCamZone(piece, isFirst);
        if (isFirst) playerStartPosition = RefreshPlayerStartPosition(piece);
        return piece;
    }

    void FillPiece(SceneObject piece, int slot)
    {
        var placer = piece.Get<PuckPlacer>();
        AskForKey(placer, slot);
        int pucks = placer.SpawnPucks();
        // Bridge tiles count toward clearing the piece, while the next bridge is sized by the
        // pucks alone.
        piece.Get<LdPattern>().numberOfPuck = pucks + placer.GetBridgeTiles();

        LowerWalls(piece);
        CalculateNextPos_BridgeMode(piece);
        // PlacePiece has already taken this piece off the count; at zero there is no bridge, and
        // the pucks go to the extras.
        if (remainPatternsToSpawn > 0) CalculateNextPos_BridgeMode(SpawnBridge(pucks));
        else extraPucksTotal += pucks;
    }

    /// <summary>The first ten animal-age levels each hold a key; later ones hold up to two, by chance.</summary>
    void AskForKey(PuckPlacer placer, int slot)
    {
        if (slot is not (KeySlot or ExtraKeySlot)) return;
        bool lucky = Rng.Value < KeyChance;
        // If animals start at level 20, levels 20 to 29 get a key in slot 2, and from 30 on slots
        // 2 and 3 each have an even chance. Subtracting as long avoids overflow.
        long age = (long)currentLevel - showAnimalsFromLevel;
        if (age >= LevelsWithSureKey ? lucky : age >= 0 && slot == KeySlot) placer.SetMustSpawnKey(true);
        placer.SetIsFirstKeyEver(age == 0 && placer.mustSpawnKey);
    }

    void AnnounceTimer()
    {
        timer_TimeAttack = Geometry.RoundToInt(timer_TimeAttack);
        Log.Info($"*** Time Attack - TIMER = {timer_TimeAttack}");
        OnSettingTimer.Raise(timer_TimeAttack);
    }
}
