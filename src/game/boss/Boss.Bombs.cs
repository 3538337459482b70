/*
 * Runs the boss's attack rounds, from StartMoving until it sees bossIsKilled. ThrowBomb runs as a
 * routine of its own beside the round, and each bomb flies on a tween sequence that ends in
 * PutNewTile. The second bomb lands about 6 seconds after the throwing starts, within the 10
 * seconds of TimeAfloat, so the tiles are hit before the boss dives.
 */
namespace Veltrago.Game;

// The boss's round: two bombs, a wait, and a dive to another spot.
public sealed partial class Boss
{
    public const float BlastRadius = 2;

    const int BombsPerRound = 2;
    const float BombInterval = 1;
    const float BombHeight = 15;
    const float TimeAfloat = 10;
    const float DiveDepth = 20;
    const float DiveTime = 3;

    public Template bombe = null!;

    /// <summary>Lies on a bomb's target from the throw to the landing.</summary>
    public Template bombMark = null!;
    public Template bombBlast = null!;
    public List<SceneObject> positionsToShoot = [];
    public List<SceneObject> positionsToBomb = [];
    public int playerMask;
    public int bombPosIndex;

    IEnumerator<Wait> StartMoving()
    {
        while (!bossIsKilled)
        {
            yield return Wait.Seconds(1);
            StartRoutine(ThrowBomb(BombsPerRound, BombInterval));
            yield return Wait.Seconds(TimeAfloat);
            // Death is checked again because it may have come during the long wait, and a dive
            // would then pull against the sinking.
            if (!bossIsKilled) DiveTo(Rng.Pick(positionsToShoot).Position);
            yield return Wait.Seconds(DiveTime);
        }
    }

    /// <summary>
    /// Three legs of one second fill DiveTime, so the next round begins as the boss comes up at the
    /// new spot.
    /// </summary>
    void DiveTo(Vector3 spot) => new Sequence(Object)
        .Append(Tween.MoveY(Object, -DiveDepth, DiveTime / 3))
        .Append(Tween.Move(Object, spot - Vector3.UnitY * DiveDepth, DiveTime / 3))
        .Append(Tween.Move(Object, spot, DiveTime / 3));

    IEnumerator<Wait> ThrowBomb(int numberOfBombToThrow, float timeBetweenBombs)
    {
        for (int i = 0; i < numberOfBombToThrow; i++)
        {
            Throw(positionsToBomb[bombPosIndex]);
            // The index carries over between rounds, so the tiles take turns: with three of them,
            // rounds hit 0 and 1, then 2 and 0. The list must not be empty.
            bombPosIndex = (bombPosIndex + 1) % positionsToBomb.Count;
            yield return Wait.Seconds(timeBetweenBombs);
        }
    }

    void Throw(SceneObject tile)
    {
        var bomb = bombe.Instantiate(Object.Position);
        var mark = bombMark.Instantiate(tile.Position);
        var lift = Vector3.UnitY * BombHeight;
        if (!bossIsKilled) animator.Play("Combat_Shoot");
        // Rise, crossing, hover and fall take 1 + 2 + 1 + 1 = 5 seconds.
        new Sequence(bomb)
            .Append(Tween.Move(bomb, Object.Position + lift, 1).Eased(Ease.Linear))
            .Append(Tween.Move(bomb, tile.Position + lift, 2).Eased(Ease.Linear))
            .AppendInterval(1)
            .Append(Tween.Move(bomb, tile.Position, 1).Eased(Ease.Linear))
            .OnComplete(mark.Destroy)
            .OnComplete(() => PutNewTile(tile, bomb));
    }

    void PutNewTile(SceneObject tile, SceneObject bomb)
    {
        tile.Get<PuckPlacerMini>().SpawnPucksBoss();
        bombBlast.Instantiate(tile.Position);
        HitTarget(tile);
        bomb.Destroy();
    }

    void HitTarget(SceneObject tile)
    {
        // Null counts as a miss, which leaves the player and the tile's tweens alone.
        if (Physics.OverlapSphere(tile.Position, BlastRadius, playerMask) == null) return;
        Tween.KillAll(tile);
        player.Explose();
    }
}
