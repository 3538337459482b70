/*
 * Carries the character in a straight line to the destination that AimAt has set. StartSlide lists
 * the pucks on the way with their distances, and GoToDestination moves frame by frame, collects
 * them as it passes, then lets the tile act. GoToPosition is the short move that holes use; it
 * replaces a running slide. isMovingToTarget spans a slide so that a second one is refused.
 */
namespace Veltrago.Game;

// The slide itself, the pucks on its way, and coming to a stop.
public sealed partial class Player
{
    const float Arrived = 0.001f;
    const float ShortMoveArrived = 0.1f;
    const float SwaySpeed = 1.5f;
    const int TooTallToSway = 80;
    const int StiffestStack = 50;

    public bool isMovingToTarget;

    Routine? slide;

    public void StopThePlayer()
    {
        direction = Direction.Zero;
        if (!atTheEnd) OnExitPlatform();
    }

    void OnExitPlatform()
    {
        if (AdsManager.instance.AdsInterruptGameplay && !Data.instance.isZooMap) gameManager.ShowInterstitialMiddleGame();
    }

    void StartSlide(Vector3 dir)
    {
        if (isMovingToTarget)
        {
            Log.Error("I am throwing a second coroutine...BAD BAD BAD, but it is ok, i put a great boolean, thank you boolean");
            return;
        }
        // Distances are measured now, from the starting point, because the character's position
        // changes once the slide runs.
        var pucks = PucksAlong(dir, CellsTo(nextPosition)).ConvertAll(found => (found, CellsTo(found.Position)));
        slide = StartRoutine(GoToDestination(nextPosition, nextTileType, pucks));
    }

    /// <summary>
    /// Rounds to whole cells, so a distance of 2.96 counts as 3.
    /// </summary>
    int CellsTo(Vector3 point) => Geometry.RoundToInt(Vector3.Distance(Position, point));

    List<SceneObject> PucksAlong(Vector3 dir, float length) =>
        [.. Physics.RaycastAll(Position + RayLift, dir, length, layerPuck)
            .Select(hit => hit.Object).Where(found => found.Tag != Tags.Player)];

    IEnumerator<Wait> GoToDestination(Vector3 destination, TypeTile tileType, List<(SceneObject Puck, int Distance)> pucksInFront)
    {
        isMovingToTarget = true;
        swipeAllow = false;
        float total = Vector3.Distance(Position, destination);
        int slid = 0;
        while (Vector3.Distance(Position, destination) > Arrived)
        {
            Object.TravelTo(Geometry.MoveTowards(Position, destination, speedPlayer * Time.Delta));
            // With 6 cells in total and 3.4 left, 2.6 are done, which rounds to 3: a puck is taken
            // about half a cell before the character reaches it.
            int reached = Geometry.RoundToInt(total - Vector3.Distance(Position, destination));
            if (reached != slid) TakePucksUpTo(slid = reached, pucksInFront);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        Object.Position = destination;
        // Cleared before the tile acts, since an arrow or corner may start the next slide, which
        // StartSlide would otherwise refuse.
        isMovingToTarget = false;
        if (AdsManager.instance.ABTestAdsIfNoTouch != 0) OnSwipeForTimer.Raise();
        WhatHappenOnTheSpecialTile(hitObject, tileType);
    }

    void TakePucksUpTo(int distance, List<(SceneObject Puck, int Distance)> pucksInFront)
    {
        // Walks backwards so that RemoveAt does not shift entries still to be checked. Comparing
        // with the distance, not for equality, also catches pucks passed when one frame covers
        // several cells.
        for (int i = pucksInFront.Count - 1; i >= 0; i--)
        {
            if (pucksInFront[i].Distance > distance) continue;
            TakeFromBoard(pucksInFront[i].Puck);
            pucksInFront.RemoveAt(i);
        }
    }

    /// <summary>The short move to or from a hole. It takes over from the running slide, whose tile does not act.</summary>
    IEnumerator<Wait> GoToPosition(Vector3 destination, TypeTile tileType)
    {
        // A stopped slide does not reach the line that clears its flag, so the flag is cleared
        // here.
        slide?.Stop();
        isMovingToTarget = false;
        swipeAllow = false;
        while (Vector3.Distance(Position, destination) > ShortMoveArrived)
        {
            Object.Position = Geometry.MoveTowards(Position, destination, speedPlayer * Time.Delta);
            yield return Wait.Frame;
        }
        Object.Position = destination;
        // The spot becomes a revive position here, as CubeHole tiles are not recorded on aiming.
        lastPositionRecorder.AddPositionToListPosition(destination);
        swipeAllow = true;
        WhatHappenOnTheSpecialTile(hitObject, tileType);
    }

    /// <summary>Sways the stack the way it was going: the taller, the less.</summary>
    void PlayerStopAnims(Direction way)
    {
        Sdk.Haptics.Play(Haptic.Heavy);
        animatorStack.Speed = SwaySpeed;
        if (stackedPucks.Count >= TooTallToSway) return;

        if (way != Direction.Zero)
        {
            // The lean fades with height: 10 entries give 0.8 of the direction, 25 give 0.5, and
            // from 50 on it is zero. From 80 entries the animation is skipped altogether.
            var lean = way.ToVector() * (1 - Math.Min(stackedPucks.Count, StiffestStack) / (float)StiffestStack);
            animatorStack.SetFloat("blendX", lean.X);
            animatorStack.SetFloat("blendY", lean.Z);
        }
        animatorStack.Play("StopAnims");
    }
}
