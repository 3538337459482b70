/*
 * Handles obstacles along the character's way, with two independent components. Obstacle compares
 * z positions each frame until the character has passed, then starts a single sinking tween.
 * Obstacle_RandomPos makes its choice once, on its first frame.
 */
namespace Veltrago.Game;

/// <summary>Sinks out of sight once the character is past it.</summary>
public sealed class Obstacle : Component
{
    const float PassedBy = 1, SinkDepth = 5, SinkSeconds = 2;

    public bool goDown;
    public Player player = null!;

    protected override void OnFirstFrame() => player = Scene.One<Player>();

    protected override void OnFrame()
    {
        // goDown keeps the tween from being started again. An obstacle at z 10 sinks once the
        // player is beyond z 11.
        if (goDown || player.Object.Position.Z <= Object.Position.Z + PassedBy) return;
        goDown = true;
        Tween.MoveY(Object, Object.Position.Y - SinkDepth, SinkSeconds);
    }
}

/// <summary>Stands somewhere else on each play, or not at all; later levels keep more of them.</summary>
public sealed class Obstacle_RandomPos : Component
{
    const float SideStep = 1.5f;

    public bool keepInCenter;
    public float chanceToDisable;
    public int currentLevel;

    public void SetKeepInCenter(bool keep) => keepInCenter = keep;

    protected override void OnFirstFrame()
    {
        // Leaves before the first draw, so a centred obstacle is neither moved nor disabled. The
        // flag has to be set before the first frame to count.
        if (keepInCenter) return;
        currentLevel = Data.instance.GetCurrentLevel();
        chanceToDisable = currentLevel switch { <= 20 => 0.5f, <= 100 => 0.3f, _ => 0.2f };
        if (Rng.Value < chanceToDisable)
        {
            Object.Active = false;
            return;
        }
        // Each test reads a new random value, so the second applies to what the first let through:
        // about 33% go left, 44% right and 23% stay.
        float sideways = Rng.Value < 0.33f ? -SideStep : Rng.Value < 0.66f ? SideStep : 0;
        float up = Rng.Value < 0.25f ? 1 : Rng.Value < 0.5f ? 0.5f : 0;
        Object.Translate(new Vector3(sideways, up, 0));
    }
}
