namespace Veltrago.Content;

/// <summary>A pile of bonus pucks under a gauge of the swipes that are left to reach it.</summary>
static class BonusPile
{
    const int PucksInPile = 5, SwipesAllowed = 6;
    const float GaugeHeight = 1.9f;

    /// <summary>A line across the piece, which starts the gauges.</summary>
    public static readonly Template Countdown =
        new("StartCountdown", () => Tiles.Trigger("StartCountdown", new(20, 4, 0.4f)).With(new StartCountdownCollider()));

    public static SceneObject Create()
    {
        var fill = new SceneObject("Fill")
            .Add(new Image { Sprite = Sprites.Pill, Size = new(96, 20), Color = Palette.Green, Fill = FillMethod.Horizontal });
        var sign = Tiles.Sign(Ui.Picture(Sprites.Pill, 110, 34, Palette.Ink),
            fill, Ui.Text($"+{PucksInPile}", 56, 110).At(0, 48));
        var pile = new PuckBonus
        {
            numberOfSwipeMaximum = SwipesAllowed,
            remainingSwipeImg = fill,
            canvas = new SceneObject("Gauge").At(0, GaugeHeight).With(new LookAtCamera()).Containing(sign.Turned(0, 180, 0)),
            pucksIncluded = [.. Enumerable.Range(0, PucksInPile).Select(Pickups.BonusPuckInPile)],
        };
        return new SceneObject("BonusPile").With(pile).Containing(pile.pucksIncluded).Containing(pile.canvas);
    }
}
