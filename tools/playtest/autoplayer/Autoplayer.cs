namespace Veltrago.Playtest;

/// <summary>Plays the game well. It reads the scene to plan, but acts only by swipes and taps.</summary>
public sealed partial class Autoplayer(HeadlessGame game)
{
    /// <summary>The pace of a person who knows the way.</summary>
    public const float PractisedPace = 0.5f;

    float lastSwipeTime = float.NegativeInfinity;

    /// <summary>The least time from one swipe to the next. At 0 it plays as fast as the game allows.</summary>
    public float SecondsPerSwipe { get; set; }

    /// <summary>The swipes made so far, oldest first.</summary>
    public List<Direction> Swipes { get; } = [];

    /// <summary>Runs one frame, with a swipe or a tap if one is due. It carries on from wherever the game is.</summary>
    public void Step()
    {
        if (IsOnTheBoard)
        {
            if (NextSwipe() is { } swipe && IsSwipeDue) Swipe(swipe);
            else game.RunFrames(1);
        }
        else if (NextTap() is { } button) game.Tap(button);
        else game.RunFrames(1);
    }

    /// <exception cref="TimeoutException">The condition did not come true within that many seconds of play.</exception>
    public void PlayUntil(Func<bool> condition, float seconds = 300,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * 60) throw new TimeoutException($"Played {seconds} s for {awaited}. {game.Describe()}");
            Step();
        }
    }

    bool IsOnTheBoard =>
        game.Services.Sheet == null && game.IsReady && game.Screen is "Menu" or "Game" && SwipeInput.IsListening
        && !Data.instance.isZooMap;

    /// <summary>The game's time starts again when the game does.</summary>
    bool IsSwipeDue => Time.Now < lastSwipeTime || Time.Now - lastSwipeTime >= SecondsPerSwipe;

    void Swipe(Direction swipe)
    {
        Swipes.Add(swipe);
        lastSwipeTime = Time.Now;
        game.Swipe(swipe);
    }
}
