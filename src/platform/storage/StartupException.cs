namespace Veltrago.Platform;

/// <summary>
/// The game cannot start. The message is one line, written for the player; <see cref="Chinese"/> is the same line in Chinese,
/// where one has been written.
/// </summary>
public class StartupException(string message, string? chinese = null) : Exception(OneLine(message))
{
    public string? Chinese { get; } = chinese is null ? null : OneLine(chinese);

    static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
