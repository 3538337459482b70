namespace Veltrago.Platform;

public enum SheetKind { RewardedVideo, Interstitial, Purchase, Privacy }

/// <summary>An ad card or a sheet of a local service, waiting for the player's answer.</summary>
/// <param name="frames">How long it runs before it accepts itself; 0 to wait for the player.</param>
public sealed class ServiceSheet(SheetKind kind, string subject, Action<bool> finished, int frames = 0)
{
    int framesShown;
    bool? accepted;

    public SheetKind Kind => kind;

    /// <summary>The video's placement, or the product on sale.</summary>
    public string Subject => subject;

    public float Progress => frames > 0 ? (float)framesShown / frames : 0;

    public int SecondsLeft => (int)MathF.Ceiling((float)(frames - framesShown) / LocalServices.FramesPerSecond);

    public void Accept() => accepted ??= true;

    public void Dismiss() => accepted ??= false;

    /// <summary>Counts a frame, and tells whether the sheet has its answer.</summary>
    internal bool Advance()
    {
        if (frames > 0 && ++framesShown >= frames) Accept();
        return accepted != null;
    }

    internal void Finish() => finished(accepted == true);
}
