using System.Runtime.CompilerServices;

namespace Veltrago.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. A line costs nothing while nobody reads it.</summary>
public static class Log
{
    /// <summary>Whether lines are written to standard output.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Receives every line, even while the output is off.</summary>
    public static Action<LogLevel, string>? Recorder { get; set; }

    internal static bool IsRead => Enabled || Recorder != null;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Info(ref LogLine line)
    {
        if (IsRead) Write(LogLevel.Info, line.Finish());
    }

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line)
    {
        Recorder?.Invoke(level, line);
        if (Enabled) Console.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");
    }
}

/// <summary>An interpolated log line, formatted only when the log is read.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.IsRead;
        text = wanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
