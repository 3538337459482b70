namespace Veltrago.Platform;

/// <summary>The stand-ins for all outside services. They need no network, take no money, and keep time in frames.</summary>
public sealed class LocalServices : IEngineService
{
    public const int FramesPerSecond = 60;
    const int AnswerFrames = 3;

    readonly PriorityQueue<Action, (long Frame, long Order)> answers = new();
    readonly Queue<ServiceSheet> sheets = [];
    long frame;
    long answersQueued;

    public LocalServices(DataFolder folder)
    {
        Settings = ServiceSettings.Load(folder);
        Events = new EventLog(folder);
        Store = new LocalStore(this, folder);
        Publisher = new LocalPublisher(this);
        Ads = new LocalAds(this);
        Device = new LocalDevice(this);
    }

    public ServiceSettings Settings { get; }
    public EventLog Events { get; }
    public LocalStore Store { get; }
    public LocalPublisher Publisher { get; }
    public LocalAds Ads { get; }
    public LocalDevice Device { get; }

    /// <summary>The ad or sheet that covers the game, if any.</summary>
    public ServiceSheet? Sheet => sheets.TryPeek(out var sheet) ? sheet : null;

    public bool HoldsScene => sheets.Count > 0;

    public void Pump()
    {
        frame++;
        if (Sheet is { } sheet && sheet.Advance()) sheets.Dequeue().Finish();
        while (answers.TryPeek(out _, out var due) && due.Frame <= frame) answers.Dequeue()();
    }

    /// <summary>Whole frames in a span of seconds, however long it is.</summary>
    internal static long FramesIn(double seconds) => (long)(Math.Min(seconds, int.MaxValue) * FramesPerSecond);

    internal void Later(Action answer, long frames = AnswerFrames) => answers.Enqueue(answer, (frame + frames, answersQueued++));

    /// <summary>Puts a sheet up, unless a double press has already put up the same one.</summary>
    internal void Show(ServiceSheet sheet)
    {
        if (!sheets.Any(other => other.Kind == sheet.Kind)) sheets.Enqueue(sheet);
    }
}
