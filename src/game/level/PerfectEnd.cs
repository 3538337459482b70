namespace Veltrago.Game;

/// <summary>A finish line: whoever crosses it wins, with the multiplier of the room below.</summary>
public sealed class PerfectEnd : Component
{
    const float RayLength = 5;
    const float VictoryDelay = 2;

    /// <summary>Never raised: the finish line counts only while this has a listener.</summary>
    public static readonly Signal PerfectEndAction = new();

    public int layerWall = Layers.WallMask;
    public GameManager gameManager = null!;
    public CamMover cammover = null!;
    public Player player = null!;

    public IEnumerator<Wait> GameOver()
    {
        yield return Wait.Seconds(VictoryDelay);
        gameManager.Victory();
    }

    protected override void OnFirstFrame() =>
        (gameManager, cammover, player) = (Scene.One<GameManager>(), Scene.One<CamMover>(), Scene.One<Player>());

    protected override void OnTriggerEnter(Collider other)
    {
        if (Physics.Raycast(player.Object.Position, -Vector3.UnitY, RayLength, out var hit, layerWall)
            && hit.Object.FindInParents<FinalRoom>() is { } room)
        {
            player.multiplicatorVictory = room.multiplicateurFinalRoom;
        }
        if (!other.IsPlayer() || !PerfectEndAction.HasListeners) return;
        cammover.objectToFollow = Object;
        StartRoutine(GameOver());
    }
}
