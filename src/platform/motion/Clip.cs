namespace Veltrago.Platform;

/// <summary>An animation written as code: <paramref name="Sample"/> poses the model for a progress from 0 to 1.</summary>
public sealed record Clip(float Seconds, Action<Pose, float> Sample)
{
    public bool Loops { get; init; }

    /// <summary>The animator state that follows this clip. Without one, the clip holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Called with the animated object when the clip reaches its end.</summary>
    public Action<SceneObject>? OnEnd { get; init; }
}

/// <summary>The states of an animator and what leads to them. One graph serves any number of animators.</summary>
public sealed class AnimatorGraph
{
    public required Dictionary<string, Clip> States { get; init; }

    /// <summary>The state played when the animator is enabled.</summary>
    public string? DefaultState { get; init; }

    /// <summary>The state that each trigger starts.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    /// <summary>The state that starts when an integer parameter takes a value.</summary>
    public Dictionary<(string Parameter, int Value), string> Integers { get; init; } = [];

    /// <summary>How long one state takes to melt into the next.</summary>
    public float BlendSeconds { get; init; }
}
