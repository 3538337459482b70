using System.Text;
using static System.FormattableString;

namespace Veltrago.Platform;

/// <summary>Stands in for the reporting services: each report is a line of events.log, which keeps only the newest.</summary>
public sealed class EventLog(DataFolder folder) : IAnalytics, IAttribution, IAdQuality, IRating
{
    public const string FileName = "events.log";
    public const int MostBytes = 32 * 1024;

    readonly Dictionary<string, DateTime> timers = [];
    int ratingCounter;

    /// <summary>The reports in the log, oldest first, without their times.</summary>
    public IEnumerable<string> Reports => Encoding.UTF8.GetString(Stored)
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[(line.IndexOf(' ') + 1)..]);

    byte[] Stored => folder.Read(FileName, bytes => bytes) ?? [];

    public void DesignEvent(string name) => Record($"design {name}");

    public void DesignEvent(string name, float value) => Record(Invariant($"design {name} {value}"));

    public void StartTimer(string name) => timers[name] = Clock.Now;

    public long StopTimer(string name) => timers.Remove(name, out var start) ? (long)(Clock.Now - start).TotalSeconds : 0;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Record($"attribution {name}{string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}"))}");

    public void Start(string applicationKey) => Record($"ad-quality started {applicationKey}");

    public void IncreaseCustomCounter() => ratingCounter++;

    public void ShowPrompt() => Record($"rating prompt {ratingCounter}");

    internal void Record(string report)
    {
        var line = Encoding.UTF8.GetBytes($"{Clock.Now:s} {Escaped(report)}\n");
        var kept = Stored.AsSpan();
        if (kept.Length + line.Length <= MostBytes)
        {
            folder.Append(FileName, line);
            return;
        }
        // Only now and then, the log drops its older half, and is written whole.
        kept = kept[^Math.Min(kept.Length, MostBytes / 2)..];
        kept = kept[(kept.IndexOf((byte)'\n') + 1)..];
        kept = kept[..(kept.LastIndexOf((byte)'\n') + 1)];
        folder.Write(FileName, [.. kept, .. line]);
    }

    /// <summary>
    /// Reports carry outside text, so a break, or anything else that a reader could take for one, is written as an escape, and
    /// every line stays one report.
    /// </summary>
    static string Escaped(string report)
    {
        if (!report.Any(NeedsEscape)) return report;
        var escaped = new StringBuilder(report.Length + 16);
        foreach (char character in report)
        {
            if (character == '\\') escaped.Append(@"\\");
            else if (NeedsEscape(character)) escaped.Append(Invariant($"\\u{(int)character:x4}"));
            else escaped.Append(character);
        }
        return escaped.ToString();
    }

    static bool NeedsEscape(char character) =>
        char.IsControl(character) || character is '\\' or '\u2028' or '\u2029';
}
