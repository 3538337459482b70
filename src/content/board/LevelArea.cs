/*
 * Sets up the level-building part of a scene: pooled resources, three level builders, the theme
 * manager and the sun. Build makes each builder through Builder, which hands it the camera zone,
 * pieces, bridges and end rooms; the three differ in their early pieces. SelectLvBuilder keeps the
 * resulting objects, and Builders reads them back from there, so Build has to run first.
 */
namespace Veltrago.Content;

/// <summary>The level builders, the themes and the sun.</summary>
static class LevelArea
{
    /// <summary>Leave out the zone's <see cref="HideAtStart"/> to see the ground that it covers.</summary>
    static readonly Mesh ZoneGround = Mesh.Of(m => m.Plane(new(0, 0.1f, 0.5f), Vector2.One, Palette.Gold.WithAlpha(0.3f)));

    /// <summary>Far deeper than the board, so that a stack that sinks into a teleport stays in its zone.</summary>
    static readonly Template CameraZone = new("CamZone", () => new SceneObject("CamZone").Containing(
        Tiles.Trigger("Zone", new(1, 16, 1), centre: new(0, 0, 0.5f)).With(
            new CamZone(), new MeshRenderer { Mesh = ZoneGround, Material = new() { Transparent = true } }, new HideAtStart())));

    public static void Build(SceneDraft scene)
    {
        Resources.Register("Coin", Pickups.Coin);
        Resources.Register("Puck", Pickups.BonusPuck);

        var selector = scene.Manager<SelectLvBuilder>();
        selector.LvBuild_Default = scene.Add(Builder("LvBuild_Default", new(), PatternLibrary.EarlyDefault).Hidden());
        selector.LvBuild_DeathEarly = scene.Add(Builder("LvBuild_DeathEarly", new(), PatternLibrary.EarlyDeath).Hidden());
        // Unlike the other two, this one is not hidden and wraps the LevelBuilder that the scene
        // looks up, not a new one. AddThemes uses the same lookup for the theme manager.
        selector.LvBuild_VarietyEarly =
            scene.Add(Builder("LvBuild_VarietyEarly", scene.One<LevelBuilder>(), PatternLibrary.EarlyVariety));

        AddThemes(scene);
        scene.Manager<ObjectPooler>();
        scene.Add(scene.Sun.Turned(56, 48, 0).With(new Light(), new TweakLightSettings { shadowStrength = 1 }));
    }

    /// <summary>All three builders, for the areas that bring pieces of their own.</summary>
    public static LevelBuilder[] Builders(SceneDraft scene)
    {
        var selector = scene.One<SelectLvBuilder>();
        SceneObject[] cohorts = [selector.LvBuild_Default, selector.LvBuild_DeathEarly, selector.LvBuild_VarietyEarly];
        // The order is default, early death, early variety.
        return [.. cohorts.Select(cohort => cohort.Get<LevelBuilder>())];
    }

    static SceneObject Builder(string name, LevelBuilder builder, IReadOnlyList<PatternMap> early)
    {
        builder.camZone = CameraZone;
        GivePieces(builder, early);
        Bridges.GiveTo(builder);
        EndRooms.GiveTo(builder);
        return new SceneObject(name).With(builder);
    }

    /// <summary>
    /// Pieces.Of keeps one template per pattern, so the builders share the templates of the lists
    /// they have in common, and only piecesEarly depends on the argument.
    /// </summary>
    static void GivePieces(LevelBuilder builder, IReadOnlyList<PatternMap> early)
    {
        builder.firstPieces = Pieces.Of(PatternLibrary.Start);
        builder.patternsTutorial = Pieces.Of(PatternLibrary.Tutorial);
        builder.piecesEarly = Pieces.Of(early);
        builder.piecesBasic = Pieces.Of(PatternLibrary.Basic);
        builder.piecesDemoLevel = Pieces.Of(PatternLibrary.Demo);
        builder.piecesTimeAttack = Pieces.Of(PatternLibrary.TimeAttack);
        // These two reuse the first template of a list filled above, so they must come after it,
        // and the TimeAttack and Start lists must not be empty.
        builder.firstPieceChallenge = builder.piecesTimeAttack[0];
        builder.patternZooLevel = builder.firstPieces[0];
    }

    static void AddThemes(SceneDraft scene)
    {
        var themes = scene.Manager<ThemeManager>();
        // Spread into a new collection, so that the manager does not hold the shared list itself.
        themes.ListThemes = [.. BoardThemes.All];
        themes.gradientFinalPattern = BoardThemes.RoomRamp;
        themes.selectionnedDecor = Shared.Variables.SelectedDecor;
        themes.decorManager = scene.One<DecorsManager>();
        themes.levelBuilder = scene.One<LevelBuilder>();
        themes.trail = scene.One<Trail>();
        (themes.groundMat, themes.wallsMat) = (BoardMaterials.Ground, BoardMaterials.Walls);
        (themes.arrowMat, themes.endWallsMat) = (BoardMaterials.Arrow, BoardMaterials.EndWalls);
        // Like the board materials above, this is the shared instance and not a copy: a colour set
        // on it shows on everything drawn with it.
        themes.puckMat = Catalogue.PuckMaterial;
    }
}
