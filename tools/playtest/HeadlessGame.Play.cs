namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    public Autoplayer Autoplayer => field ??= new Autoplayer(this);

    /// <summary>The play allowed for a level, and for each health point of its boss, past which the autoplayer is stuck.</summary>
    const float SecondsPerLevel = 300, SecondsPerBossHealthPoint = 1;

    /// <summary>Plays the level from wherever the character is, taking every puck that it can, up to the victory screen.</summary>
    public void WinLevel()
    {
        float seconds = SecondsPerLevel + (Scene.Find<Boss>()?.healthPoints ?? 0) * SecondsPerBossHealthPoint;
        Autoplayer.PlayUntil(() => IsReady && Screen is "Victory" or "Defeat", seconds);
        if (Screen == "Defeat") throw new InvalidOperationException($"The autoplayer lost. {Describe()}");
    }

    /// <summary>Goes from a won level to the menu of the next, through every offer, ad and zoo visit on the way.</summary>
    public void GoToNextLevel()
    {
        int loads = Engine.SceneLoads;
        Autoplayer.PlayUntil(() => Engine.SceneLoads > loads && IsReady && Screen == "Menu" && !Data.instance.isZooMap, seconds: 120);
    }
}
