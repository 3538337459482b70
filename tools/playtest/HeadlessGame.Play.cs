namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    public Autoplayer Autoplayer => field ??= new Autoplayer(this);

    /// <summary>Plays the level from wherever the character is, taking every puck that it can, up to the victory screen.</summary>
    public void WinLevel()
    {
        Autoplayer.PlayUntil(() => IsReady && Screen is "Victory" or "Defeat");
        if (Screen == "Defeat") throw new InvalidOperationException($"The autoplayer lost. {Describe()}");
    }

    /// <summary>Goes from a won level to the menu of the next, through every offer, ad and zoo visit on the way.</summary>
    public void GoToNextLevel()
    {
        int loads = Engine.SceneLoads;
        Autoplayer.PlayUntil(() => Engine.SceneLoads > loads && IsReady && Screen == "Menu" && !Data.instance.isZooMap, seconds: 120);
    }
}
