/*
 * Photographs the decors first as two sheets and then in play. Sheets uses a game of its own,
 * disposed before Walk opens the levels, and hands back the list that Walk goes through. Visit
 * plays one level for each colour pattern, and only the second pattern of a decor is played on to
 * the end.
 */
namespace Veltrago.Playtest;

/// <summary>Every decor: its scenery, its shop picture, and a level in each of its sets of colours.</summary>
sealed class DecorsLeg : ITourLeg
{
    const int LevelsPerDecor = 10, SwipesIntoPiece = 2, LastStretch = 12;
    const string NoInterstitials = """{"interstitials": false}""";

    public void Walk(Tour tour)
    {
        foreach (var decor in Sheets(tour))
        {
            // Decor 2 begins at level 21, so its looks 0 to 3 are levels 21 to 24.
            int firstLevel = decor.idDecor * LevelsPerDecor + 1;
            for (int look = 0; look < decor.decorsColorPattern.Count; look++)
                Visit(tour, $"Decor-{decor.idDecor:00}", firstLevel + look, toTheEnd: look == 1);
        }
    }

    static List<SO_Decors> Sheets(Tour tour)
    {
        using var game = new HeadlessGame();
        var decors = DecorCatalogue.All;
        tour.Photographer.ContactSheet(tour.PathOf("Decors-scenery"), decors.SelectMany(Scenery), yaw: 0, pitch: 50);
        Photographer.PictureSheet(tour.PathOf("Decors"), decors.ConvertAll(decor => decor.imageButton), new(460, 300));
        return decors;
    }

    static void Visit(Tour tour, string name, int level, bool toTheEnd)
    {
        using var game = tour.AtLevel(level, NoInterstitials);
        var autoplayer = new Autoplayer(game);
        float secondPiece = PlacedPiece.Objects[1].Position.Z;
        autoplayer.PlayUntil(() => game.Player.Object.Position.Z > secondPiece);
        // The target is counted from the swipes already made: if the second piece was reached
        // after 7, the shot waits for the ninth.
        int swipes = autoplayer.Swipes.Count + SwipesIntoPiece;
        autoplayer.PlayUntil(() => autoplayer.Swipes.Count >= swipes);
        game.RunSeconds(1);
        tour.Shoot($"{name}-level-{level:000}");
        if (!toTheEnd) return;

        float end = Scene.One<LevelBuilder>().nextPosition.Z;
        // Also stops when the game leaves its playing screen, since the character may then never
        // come within the last stretch.
        autoplayer.PlayUntil(() => game.Player.Object.Position.Z > end - LastStretch || game.Screen != "Game");
        tour.Shoot($"{name}-end");
    }

    static IEnumerable<(string, SceneObject)> Scenery(SO_Decors decor)
    {
        var shore = decor.objectsInDecor[0].Get<Shore>();
        return shore.landmarks.Concat(shore.trinkets).Select(template => (template.Name, template.Copy()));
    }
}
