namespace Veltrago.Game;

/// <summary>Brings the skip button in when a level drags on, and takes it away when the end run begins.</summary>
public sealed class SkipLevelButton : Component
{
    const float SecondsBeforeOffer = 15;

    public Player player = null!;
    public Animation anim = null!;

    public void MakeButtonDisappear() => Object.Active = false;

    protected override void OnEnable() => Listen(Player.OnFinalSequence, Withdraw);

    protected override void OnFirstFrame()
    {
        player = Scene.One<Player>();
        Object.LocalScale = Vector3.Zero;
        anim = Object.Get<Animation>();
        StartRoutine(Offer());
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
