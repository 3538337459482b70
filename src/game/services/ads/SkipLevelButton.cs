namespace Veltrago.Game;

/// <summary>Brings the skip button in when a level drags on, and takes it away when the end run begins.</summary>
public sealed class SkipLevelButton : Component
{
    const float SecondsBeforeOffer = 15;

    public Player player = null!;
    public Animation anim = null!;

    Routine? offering;

    public void MakeButtonDisappear() => Object.Active = false;

    /// <summary>A defeat hides the button and ends its wait, which a revive starts again.</summary>
    protected override void OnEnable()
    {
        Listen(Player.OnFinalSequence, Withdraw);
        if (offering is { IsRunning: false } && Object.LocalScale == Vector3.Zero) offering = StartRoutine(Offer());
    }

    protected override void OnFirstFrame()
    {
        player = Scene.One<Player>();
        Object.LocalScale = Vector3.Zero;
        anim = Object.Get<Animation>();
        offering = StartRoutine(Offer());
    }

    IEnumerator<Wait> Offer()
    {
        yield return Wait.Seconds(SecondsBeforeOffer);
        if (!player.OnFinalSequenceBool) anim.Play();
    }

    void Withdraw()
    {
        Object.Get<Animation>().Stop();
        Object.LocalScale = Vector3.Zero;
        MakeButtonDisappear();
    }
}
