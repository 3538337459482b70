/*
 * Runs one cycle when the character leaves the trigger while the block is at rest. OnPlayerExit
 * starts Appear, which lifts the moving part, turns the object into a wall, lets the part sink for
 * two seconds and hands over to Rest. Rest puts back the position, layer and tag, and clears
 * active so that the next exit can start a new cycle.
 */
namespace Veltrago.Game;

/// <summary>A block in the floor that springs up as a wall behind the character, and sinks again.</summary>
public sealed class CubeAppear : PlayerTrigger
{
    const float RestDepth = 0.5f;
    const float SpringDelay = 0.1f;
    const float SpringHeight = 1.1f, StandHeight = 0.9f;
    const float StandSeconds = 2;
    /// <summary>
    /// Taken off per frame, not per second: at 60 frames a second, 120 frames lower the part by
    /// 0.3, from 0.9 to 0.6 above refposition, and Rest drops it the remainder.
    /// </summary>
    const float SinkPerFrame = 0.0025f;

    public SceneObject movingPart = null!;
    public AudioSource audioSource = null!;
    public Vector3 refposition;
    public bool active;

    public void PlaySound() => audioSource.Play();

    protected override void OnFirstFrame()
    {
        refposition = movingPart.Position - Vector3.UnitY * RestDepth;
        Rest();
    }

    protected override void OnPlayerExit(Collider player)
    {
        if (active) return;
        Log.Info($"{Time.Now} - CUBE APPEAR trigger was exited by Player");
        StartRoutine(Appear());
    }

    IEnumerator<Wait> Appear()
    {
        // Set before the first wait, so that another exit during the delay cannot start a second
        // routine.
        active = true;
        yield return Wait.Seconds(SpringDelay);
        movingPart.Position = refposition + Vector3.UnitY * SpringHeight;
        (Object.Layer, Object.Tag) = (Layers.Wall, Tags.Wall);
        yield return Wait.EndOfFrame;

        movingPart.Position = refposition + Vector3.UnitY * StandHeight;
        PlaySound();
        Log.Info($"CUBEAPPEAR - Start appear : {Time.Now}");
        for (float stood = 0; stood < StandSeconds; stood += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            movingPart.Position = Geometry.MoveTowards(movingPart.Position, refposition, SinkPerFrame);
        }
        Log.Info($"CUBEAPPEAR - End appear : {Time.Now}");
        Rest();
        PlaySound();
    }

    void Rest()
    {
        movingPart.Position = refposition;
        (Object.Layer, Object.Tag) = (Layers.Ignored, SceneObject.Untagged);
        active = false;
    }
}
