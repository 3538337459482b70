/*
 * Picks a colour set from the level number and writes it into the shared materials. SetLevelColors
 * is the way in: zoo levels take theme 0, a chosen decor brings its own patterns, and other levels
 * cycle through ListThemes. Both routes end in Apply. It reads lvType, so the builder must have
 * settled the type first.
 */
namespace Veltrago.Game;

/// <summary>The five colours of a board.</summary>
public sealed record Themes(Color ground, Color walls, Color arrow, Color puck, Color endWalls);

/// <summary>Recolours the materials that all pieces share, once for each level.</summary>
public sealed class ThemeManager : Component
{
    public List<Themes> ListThemes = [new(Color.Clear, Color.Clear, Color.Clear, Color.Clear, Color.Clear)];
    public Gradient gradientFinalPattern = null!;
    public IntVariable selectionnedDecor = null!;
    public DecorsManager decorManager = null!;
    public LevelBuilder? levelBuilder;
    public Material groundMat = null!, wallsMat = null!, arrowMat = null!, puckMat = null!, endWallsMat = null!;
    public Trail? trail;

    public int themeNumber;
    public int lvNumForColor;

    public void SetLevelColors()
    {
        lvNumForColor =
            Data.instance.isTimeAttackMode ? TimeAttackData.instance.GetCurrentLevel() : Data.instance.GetCurrentLevel();
        if (levelBuilder == null) Log.Error("Can't find LEVELBUILDER!");
        else if (levelBuilder.lvType == LevelBuilder.LevelType.Zoo) AssignThemeToLevel(0);
        else if (selectionnedDecor.Value != 0) ApplyColorToMaterialDecors(lvNumForColor);
        else
        {
            Log.Info("SELECTIONNED DECOR = 0 **** DEFAULT BACKGROUND");
            AssignThemeToLevel(lvNumForColor);
        }
    }

    public void AssignThemeToLevel(int num)
    {
        // Wraps the level number round the list: with 4 themes, level 9 takes 9 % 4 = 1. The list
        // may not be empty.
        int index = num % ListThemes.Count;
        Log.Info($"THEME MANAGER = {num}");
        Log.Info($"INDEX THEME = {index}");
        ChangeThemeNumber(index);
    }

    /// <summary>
    /// The number is used as an index without wrapping, so it must lie within ListThemes.
    /// </summary>
    public void ChangeThemeNumber(int number)
    {
        themeNumber = number;
        ApplyColorToMaterial();
    }

    public void ApplyColorToMaterial() => Apply(ListThemes[themeNumber]);

    public void ApplyColorToMaterialDecors(int num)
    {
        Log.Info("THEME MANAGER - Apply colors - decor : ");
        // Decor 0 stands for the default background, which SetLevelColors handles without coming
        // here.
        var patterns = decorManager.decors[selectionnedDecor.Value].decorsColorPattern;
        var look = patterns[num % patterns.Count];
        Apply(new Themes(look.ground, look.walls, look.arrow, look.puck, look.endWalls));
    }

    void Apply(Themes theme)
    {
        // Pieces that use these materials change together, with no need to visit each one.
        groundMat.Color = theme.ground;
        wallsMat.Color = theme.walls;
        arrowMat.Color = theme.arrow;
        endWallsMat.Color = theme.endWalls;
        puckMat.Color = theme.puck;
        // The trail is optional and takes the colour of the walls.
        trail?.Color = theme.walls;
    }
}
