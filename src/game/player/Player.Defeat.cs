namespace Veltrago.Game;

// The start position, the three ways to lose, and the revive.
public sealed partial class Player
{
    const float TipTime = 0.3f;
    const float TipAngle = 90;
    const float FallCameraOffset = -8;
    const float GameOverDelay = 0.4f;

    /// <summary>From a fall, a bomb or a time-up until the revive. No tile acts meanwhile: nothing is won or lost again.</summary>
    bool isDefeated;

    Vector3 startPosition;

    public void MovePlayerToStartPosition(Vector3 playerPos)
    {
        Log.Info($"PLAYER found Player Start Position : {playerPos}");
        Object.Position = startPosition = playerPos;
        camMover.Object.Position = playerPos with { X = 0 };
    }

    public void StopPlayerTimerUp()
    {
        swipeAllow = false;
        isDefeated = true;
    }

    /// <summary>A bomb has hit. It does nothing to a level that is already won or lost.</summary>
    public void Explose()
    {
        if (atTheEnd || isDefeated) return;
        isDefeated = true;
        characterWarrior.StopShooting();
        GameStateController.s_Instance.SwitchState("Defeat");
    }

    /// <summary>Puts the character at rest on its last stop, with its stack, whatever was under way.</summary>
    public void RaiseMeUp()
    {
        AbandonEveryMove();
        (rb.Constraints, rb.IsKinematic, rb.UseGravity) = (BodyConstraints.None, true, false);
        Object.Rotation = Quaternion.Identity;
        Object.Position = lastPositionRecorder.ReturnLastPosition() ?? startPosition;
        SnapPositionToGrid();
        SetUpPucksPosition();

        camMover.following = true;
        camMover.ResetCamPosAfterFalling();
        camLocalZMover.SetSpecialOffsetZ(0);
        isDefeated = false;
        swipeAllow = true;
    }

    void AbandonEveryMove()
    {
        StopAllRoutines();
        Tween.KillAll(Object);
        if (onTheSplineBridge) EndRide();
        // The last stop may lie before a bridge already crossed, and an open door starts no ride.
        foreach (var door in Scene.All<SplineEntrance>()) door.isOpen = false;
        followStackMiddle_Script.LockYAxis(false);
        swipeRecorder.Clear();
        isMovingToTarget = false;
        direction = Direction.Zero;
    }

    void SnapPositionToGrid() =>
        Object.Position = new(Geometry.RoundToInt(Position.X), Position.Y, Geometry.RoundToInt(Position.Z));

    void Fall()
    {
        var way = DirectionToVector3();
        rb.Constraints = way.Z != 0 ? BodyConstraints.FreezeRotationZ : BodyConstraints.FreezeRotationX;
        Tween.Rotate(Object, new Vector3(way.Z, 0, -way.X) * TipAngle, TipTime).Eased(Ease.Linear).OnComplete(LetHimFall);

        camMover.following = false;
        camLocalZMover.SetSpecialOffsetZ(FallCameraOffset);
        swipeAllow = false;
        isDefeated = true;
        attackManager.StopTimer();
        StartRoutine(GameOver(GameOverDelay));
    }

    void LetHimFall() => (rb.IsKinematic, rb.UseGravity) = (false, true);

    IEnumerator<Wait> GameOver(float delay)
    {
        yield return Wait.Seconds(delay);
        StopThePlayer();
        gameManager.Defeat();
        SoundManager.instance.OnFall();
    }
}
