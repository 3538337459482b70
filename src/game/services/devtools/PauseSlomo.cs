namespace Veltrago.Game;

/// <summary>P pauses and S slows the game; either key brings it back to full speed.</summary>
public sealed class PauseSlomo : Component
{
    const float NearFullSpeed = 0.9f;
    const float SlowMotion = 0.1f;

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyCode.P)) Toggle(0);
        if (Input.WasPressed(KeyCode.S)) Toggle(SlowMotion);
    }

    static void Toggle(float scale) => Time.Scale = Time.Scale > NearFullSpeed ? scale : 1;
}
