namespace Veltrago.Platform;

/// <summary>Plays one clip at a time on its object.</summary>
public abstract class ClipPlayer : Component
{
    Pose? pose;
    Clip? clip;
    float elapsed;
    float blendSeconds;

    public float Speed { get; set; } = 1;

    public bool IsPlaying => clip != null;

    private protected Pose Pose => pose ??= new Pose(Object);

    public void Stop() => clip = null;

    /// <summary>The rest pose is the one that the object was authored with.</summary>
    protected override void OnCreate() => _ = Pose;

    private protected void Begin(Clip next, float blend)
    {
        (clip, elapsed, blendSeconds) = (next, 0, blend);
        if (!IsRunning) return;
        Pose.BeginBlend();
        Pose.Show(next, 0, blend > 0 ? 0 : 1);
    }

    private protected virtual void OnClipEnded(Clip ended) { }

    internal override void OnAnimate()
    {
        if (clip is not { } playing) return;
        elapsed += Time.Delta * Speed;
        float progress = elapsed / playing.Seconds;
        Pose.Show(playing, playing.Loops ? progress % 1 : MathF.Min(progress, 1), blendSeconds > 0 ? elapsed / blendSeconds : 1);
        if (playing.Loops || progress < 1) return;

        clip = null;
        OnClipEnded(playing);
        playing.OnEnd?.Invoke(Object);
    }
}

/// <summary>A single clip, played on request or whenever its object appears.</summary>
public sealed class Animation(Clip clip) : ClipPlayer
{
    public bool PlaysWhenShown { get; init; }

    public void Play() => Begin(clip, blend: 0);

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }
}

/// <summary>Plays the named states of a graph, by name, trigger or parameter.</summary>
public sealed class Animator(AnimatorGraph graph) : ClipPlayer
{
    /// <summary>The state last started.</summary>
    public string? State { get; private set; }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state)
    {
        if (!graph.States.TryGetValue(state, out var next)) throw new ArgumentException($"{Object.Name} has no state \"{state}\".");
        Begin(next, State == null ? 0 : graph.BlendSeconds);
        State = state;
    }

    public void SetTrigger(string trigger) => Play(graph.Triggers[trigger]);

    /// <summary>Withdraws a trigger: if the state that it started is still playing, the default state takes over.</summary>
    public void ResetTrigger(string trigger)
    {
        if (State == graph.Triggers[trigger] && graph.DefaultState != null) Play(graph.DefaultState);
    }

    public void SetInteger(string parameter, int value)
    {
        if (graph.Integers.TryGetValue((parameter, value), out string? state)) Play(state);
    }

    public void SetFloat(string parameter, float value) => Pose.SetParameter(parameter, value);

    protected override void OnEnable()
    {
        if (!IsPlaying && graph.DefaultState != null) Play(graph.DefaultState);
    }

    private protected override void OnClipEnded(Clip ended)
    {
        if (ended.Next != null) Play(ended.Next);
    }
}
