namespace Veltrago.Platform;

/// <summary>Everything a run takes from outside. The same options and the same input give the same game.</summary>
public sealed record EngineOptions
{
    /// <summary>The folder of the saves, the preferences and the service settings.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The files in the data folder that the game reads besides the platform's own, checked as the run starts.</summary>
    public IReadOnlyList<string> KeptFiles { get; init; } = [];

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Where the lines about damaged or unsaved files go; standard error by default.</summary>
    public TextWriter? Errors { get; init; }

    /// <summary>Receives an exception thrown by a handler, after which the game goes on. Without it the frame throws.</summary>
    public Action<Exception>? OnFault { get; init; }
}
