namespace Veltrago.Platform;

/// <summary>A change over game time. It starts by itself, eases out unless told otherwise, and ends quietly if its target dies.</summary>
public class Tween
{
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? completed;
    float elapsed;

    /// <param name="begin">Reads the starting values when the tween first plays, and returns what sets each progress.</param>
    private protected Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (Target, Seconds, this.begin) = (target, seconds, begin);
        Engine.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal SceneObject Target { get; }
    internal float Seconds { get; private protected set; }
    internal bool IsInSequence { get; set; }

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="apply"/> every frame.</summary>
    public static Tween Over(SceneObject target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        From(target, seconds, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    /// <summary>Changes the world height alone.</summary>
    public static Tween MoveY(SceneObject target, float y, float seconds) =>
        From(target, seconds, () => target.Position.Y, (from, t) => target.Position = target.Position with { Y = float.Lerp(from, y, t) });

    /// <summary>One hop that rises <paramref name="power"/> above the straight line.</summary>
    public static Tween Jump(SceneObject target, Vector3 to, float power, float seconds) => From(target, seconds,
        () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * power * Ease.Arc(t));

    public static Tween Rotate(SceneObject target, Vector3 eulerAngles, float seconds) => From(target, seconds,
        () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, Geometry.Euler(eulerAngles), t));

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        From(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Squashes and stretches <paramref name="vibrato"/> times a second, fading out.</summary>
    public static Tween ShakeScale(SceneObject target, float seconds, float strength, int vibrato) => From(target, seconds,
        () => target.LocalScale,
        (from, t) => target.LocalScale = from + new Vector3(0.5f, -0.5f, 0.5f) * strength * Ease.Wobble(t, vibrato * seconds))
        .Eased(Ease.Linear);

    /// <summary>Ends every tween of an object: where it is, or at its end with its completion callback.</summary>
    public static void KillAll(SceneObject target, bool complete = false) => Engine.Current.Tweens.KillAll(target, complete);

    /// <summary>Makes room for this many at once. More may still play.</summary>
    public static void SetCapacity(int tweens, int sequences) => Engine.Current.Tweens.Reserve(tweens + sequences);

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        if (!Target.IsAlive) Kill();
        if (!IsPlaying) return;
        elapsed = time;
        bool ends = elapsed >= Seconds - 0.0001f;
        IsPlaying = !ends;
        Show(ends ? Seconds : elapsed, ends);
        if (ends) completed?.Invoke();
    }

    private protected virtual void Show(float time, bool ends) => (apply ??= begin())(ends ? 1 : ease(time / Seconds));

    static Tween From<T>(SceneObject target, float seconds, Func<T> start, Action<T, float> apply) => new(target, seconds, () =>
    {
        var from = start();
        return t => apply(from, t);
    });
}

/// <summary>Tweens played one after another. Each starts from where the one before left its target.</summary>
public sealed class Sequence(SceneObject target) : Tween(target, 0, () => _ => { })
{
    readonly List<(float Start, Tween Step)> steps = [];

    public Sequence Append(Tween step)
    {
        step.IsInSequence = true;
        steps.Add((Seconds, step));
        Seconds += step.Seconds;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    private protected override void Show(float time, bool ends)
    {
        foreach (var (start, step) in steps)
            if (time >= start) step.Seek(time - start);
    }
}

sealed class TweenPlayer
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public void Clear() => tweens.Clear();

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try { if (!tweens[i].IsInSequence) tweens[i].Advance(seconds); }
            catch (Exception fault) when (Engine.Survives(fault)) { tweens[i].Kill(); }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    public void KillAll(SceneObject target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target != target || tweens[i].IsInSequence) continue;
            if (complete) tweens[i].Seek(tweens[i].Seconds);
            else tweens[i].Kill();
        }
    }
}
