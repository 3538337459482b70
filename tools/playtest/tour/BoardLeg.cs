/*
 * Plays levels with the autoplayer and takes a picture whenever a condition on the live scene
 * comes true. Walk runs three visits one after another, and each level is opened with using, so
 * its game is disposed before the next one starts. VisitPieces picks its pieces by what Features
 * reports, while the other two visits wait for fixed moments of a single level.
 */
namespace Veltrago.Playtest;

/// <summary>The board in mid-level: every kind of tile, the bridges, the end rooms and each theme.</summary>
sealed class BoardLeg : ITourLeg
{
    const int FirstMirroredLevel = 21;

    public void Walk(Tour tour)
    {
        VisitPieces(tour);
        RideAndFinish(tour);
        FinishBonusLevel(tour);
    }

    /// <summary>Plays on through the first levels, and photographs each piece that brings something not yet seen.</summary>
    static void VisitPieces(Tour tour)
    {
        // Shared by all the levels, so a feature is photographed only in the first piece that
        // shows it.
        HashSet<string> seen = [];
        // Levels 1 to 18, and then 23 for the mirrored pieces.
        foreach (int level in Enumerable.Range(1, 18).Append(FirstMirroredLevel + 2))
        {
            using var game = tour.AtLevel(level);
            if (Scene.One<LevelBuilder>().lvType != LevelBuilder.LevelType.Normal) continue;
            foreach (var piece in PlacedPiece.Objects.Select(PlacedPiece.Of))
            {
                // The filter adds to seen as it runs, so the list must be made once and kept: a
                // second pass would find nothing new.
                var news = Features(piece).Where(seen.Add).ToList();
                if (news.Count == 0) continue;

                // The first slide may run over a pile.
                bool onTheWayIn = news.Contains($"{CellElement.BonusPile}");
                // A piece with a new pile is shot from one unit before its origin and without the
                // extra second, or the pile could be gone by then. Other pieces are shot a second
                // after the character is one unit past the origin.
                float z = piece.Object.Position.Z + (onTheWayIn ? -1 : 1);
                game.Autoplayer.PlayUntil(() => game.Player.Object.Position.Z > z);
                if (!onTheWayIn) game.RunSeconds(1);
                tour.Shoot($"Board-{level:00}-{string.Join("-", news)}");
            }
        }
    }

    /// <summary>
    /// May yield the same name many times for one piece, as it goes cell by cell; the caller's set
    /// drops the repeats.
    /// </summary>
    static IEnumerable<string> Features(PlacedPiece piece)
    {
        if (piece.Object.Find<FirstPiece>() == null && Shared.Variables.SelectedDecor.Value == 0)
            yield return $"theme{Scene.One<ThemeManager>().themeNumber}";
        if (piece.Object.Get<LdPattern>().isMirror && piece.Map.Has(CellKind.Corner)) yield return "mirrored";
        foreach (var cell in piece.Map.Spots.Select(spot => piece.Map[spot]))
        {
            // Compares by the order of the enum, so Floor and the kinds declared before it are not
            // reported.
            if (cell.Kind > CellKind.Floor) yield return $"{cell.Kind}";
            if (cell.Element != CellElement.None) yield return $"{cell.Element}";
        }
    }

    static void RideAndFinish(Tour tour)
    {
        using var game = tour.AtLevel(7);
        var bridge = Scene.All<SplineBridge>()[^1].Object;
        bool IsPast(SceneObject part, float distance) => game.Player.Object.Position.Z > part.Position.Z + distance;
        void ShootWhen(string name, Func<bool> due)
        {
            game.Autoplayer.PlayUntil(due);
            tour.Shoot(name);
        }

        // These shots share one game, so their conditions must stay in the order in which a run
        // meets them.
        ShootWhen("Bridge-ahead", () => IsPast(bridge, -1));
        ShootWhen("Bridge-ride", () => IsPast(bridge, 10));
        ShootWhen("End-line", () => game.Player.atTheEnd);
        ShootWhen("End-rooms", () => IsPast(Scene.All<FinalRoom>()[4].Object, 2));
        ShootWhen("End-stage", () => game.Player.madeAPerfect);
        ShootWhen("End-chest", () => Scene.One<BigTreasure>().BigExplosionTreasure.Active);
        game.RunSeconds(0.55f);
        tour.Shoot("End-chest-burst");
    }

    static void FinishBonusLevel(Tour tour)
    {
        using var game = tour.AtLevel(5, prepare: () => Data.instance.isBonusLevel = true);
        game.Autoplayer.PlayUntil(() => game.Player.Object.Position.Z > PlacedPiece.Objects[1].Position.Z);
        game.RunSeconds(1);
        tour.Shoot("Bonus-coins");
        // Waits for the stack to shrink to a single entry as well, so the shot does not come as
        // soon as the perfect is set.
        game.Autoplayer.PlayUntil(() => game.Player.madeAPerfect && game.Player.stackedPucks.Count == 1);
        game.RunSeconds(0.9f);
        tour.Shoot("Bonus-exit");
    }
}
