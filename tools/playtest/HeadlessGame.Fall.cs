namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>Plays on, into later levels if need be, and over the first edge that it meets, up to the defeat screen.</summary>
    public void FallOffTheBoard()
    {
        SwipeOverAnEdge();
        RunUntil(() => Screen == "Defeat");
    }

    public void SwipeOverAnEdge()
    {
        Autoplayer.PlayUntil(() => FatalSwipe() != null, seconds: 900);
        Swipe(FatalSwipe()!.Value);
    }

    /// <summary>The swipe that would take the resting character over an edge, if there is one.</summary>
    public Direction? FatalSwipe()
    {
        if (Screen != "Game" || !SwipeInput.IsListening) return null;
        if (Player is not { swipeAllow: true, isMovingToTarget: false, direction: Direction.Zero }) return null;
        if (PlacedPiece.Under(Player.Object.Position) is not { } piece) return null;
        return piece.Rules.SlidesFrom(piece.PositionOf(Player), piece.RaisedWalls())
            .FirstOrDefault(slide => slide.Outcome == Outcome.Falls)?.Swipe;
    }
}
