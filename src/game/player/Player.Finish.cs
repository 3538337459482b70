/*
 * Takes the character from the end entrance to the victory call. StartEndRun sets atTheEnd, which
 * makes holes score and turns an empty stack into a finish, and sends the character north. The run
 * ends in ReachVictoryHole with a perfect, or in DropIntoHole when the pucks run out. A perfect
 * counts the remaining pucks off first; both ways then go through the Victory routine, which hands
 * over to gameManager.
 */
namespace Veltrago.Game;

// The end run, the perfect finish and the victory.
public sealed partial class Player
{
    const float EndRunCameraOffset = 2;
    const float CountOffInterval = 0.03f;
    const float RoomSearchDepth = 5;
    const float VictoryPose = 0.6f;
    const float ConfettiPause = 0.5f;
    const float VictoryPause = 1;
    const float AnimalLevelPause = 0.1f;

    public bool isEndSequence;
    public bool atTheEnd;
    public bool OnFinalSequenceBool;
    public bool madeAPerfect;
    public bool perfectEnd;
    public float multiplicatorVictory;
    public Template confettis = null!;
    public SceneObject modelPlayerForConfettis = null!;

    public void WhatToDoIfPerfectAndInterstitialOk()
    {
        GetMultiplicator();
        perfectEnd = true;
        animatorHero.Play(levelBuilder.isAnimalLevel ? "Idle" : "Salto");
        StartRoutine(AnimationPuckFinish());
    }

    /// <summary>
    /// Goes straight to confetti and victory, without counting pucks off.
    /// </summary>
    public IEnumerator<Wait> FinishVictoryAfterInterstitial()
    {
        yield return Wait.Seconds(ConfettiPause);
        ThrowConfetti();
        yield return Wait.Seconds(VictoryPause);
        gameManager.Victory();
    }

    /// <summary>
    /// Looks for the room below, from just above the character's position. If no FinalRoom is
    /// found, multiplicatorVictory keeps its earlier value.
    /// </summary>
    public void GetMultiplicator()
    {
        if (Physics.Raycast(Position + RayLift, -Vector3.UnitY, RoomSearchDepth, out var hit, layerWall)
            && hit.Object.FindInParents<FinalRoom>() is { } room)
            multiplicatorVictory = room.multiplicateurFinalRoom;
    }

    void StartEndRun()
    {
        OnFinalSequence.Raise();
        atTheEnd = true;
        OnFinalSequenceBool = true;
        animatorHero.Play("Surfing");
        speedPlayer = speedPlayerFinalZone;
        camLocalZMover.SetPuckNum(stackedPucks.Count);
        camLocalZMover.SetPatternOffsetZ(EndRunCameraOffset);
        camMover.StartRoutine(camMover.RotateCamToSeeHorizon());
        timerLastTouch.StopLastTouchTimer();
        attackManager.StopTimer();
        // Order matters: Go would merely buffer the direction while swipes are locked, and it
        // refuses everything once isEndSequence is set. So swipes open first and the flag comes
        // last, which shuts out further steering.
        swipeAllow = true;
        Go(Direction.North);
        isEndSequence = true;
    }

    void ReachVictoryHole()
    {
        madeAPerfect = true;
        swipeAllow = false;
        // With atTheEnd set, this zeroes the direction without the mid-game interstitial.
        StopThePlayer();
        if (AdsManager.instance.ABTestInterstitialBefore) gameManager.ShowInterstitialDuringGamePerfect();
        else WhatToDoIfPerfectAndInterstitialOk();
    }

    /// <summary>Counts the remaining pucks off into the score, or into coins on a bonus level.</summary>
    IEnumerator<Wait> AnimationPuckFinish()
    {
        Log.Info($"stacted Puck . count = {stackedPucks.Count}");
        // Ends with the character's own entry left in the list. At 0.03 seconds a puck, 20 pucks
        // take about 0.6 seconds.
        while (HasPucks)
        {
            yield return Wait.Seconds(CountOffInterval);
            SpendPuck();
            if (isBonusStage) moneyManager.AddMoneyToLevelMoney(1);
            else levelManager.AddPointToScore(1);
        }
        Scene.Find<BigTreasure>()?.AnimationEnd();
        StartRoutine(Victory());
        camMover.FocusOnOtherObject();
        Data.instance.SaveData();
    }

    IEnumerator<Wait> Victory()
    {
        // An animal level waits 0.1 + 0.1 seconds. Others wait 0.6 + 1, and a perfect adds 0.5 for
        // the confetti, 2.1 in total.
        bool cageFollows = levelBuilder.isAnimalLevel;
        swipeAllow = false;
        yield return Wait.Seconds(cageFollows ? AnimalLevelPause : VictoryPose);
        if (madeAPerfect && !cageFollows)
        {
            ThrowConfetti();
            yield return Wait.Seconds(ConfettiPause);
            SoundManager.instance.OnOpenTreasure();
        }
        yield return Wait.Seconds(cageFollows ? AnimalLevelPause : VictoryPause);
        gameManager.Victory();
    }

    void ThrowConfetti()
    {
        confettis.Instantiate(modelPlayerForConfettis.Position);
        SoundManager.instance.OnConfettis();
    }
}
