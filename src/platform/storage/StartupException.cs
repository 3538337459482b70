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

/// <summary>Another copy of the game is running on the same data folder.</summary>
public sealed class AlreadyRunningException(string folder, int processId) : StartupException(
    $"Veltrago is already running on the data folder \"{folder}\" (process {processId}). Go back to it, or close it first.",
    $"Veltrago 已经在运行，用的是存档文件夹“{folder}”（进程 {processId}）。请回到那个窗口，或先把它关掉。")
{
    public string Folder => folder;

    public int ProcessId => processId;
}
