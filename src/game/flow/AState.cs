namespace Veltrago.Game;

/// <summary>A screen of the game: it shows and hides its own interface when the state machine tells it to.</summary>
public abstract class AState : Component
{
    public GameStateController manager = null!;

    /// <param name="from">The screen that was active, or null for the first screen of a scene load.</param>
    public abstract void Enter(AState? from);

    public abstract void Exit(AState to);

    /// <summary>One frame's work while the screen is on top.</summary>
    public virtual void Tick() { }

    /// <summary>The fixed name under which the screen is registered.</summary>
    public abstract string GetName();
}
