using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>
/// Shows why the game stops where the player looks, since a game started from a menu or a double-click has nobody reading
/// standard error: in a window of the game's own when it can draw one, otherwise in the desktop's message box.
/// </summary>
static partial class Notice
{
    /// <summary>Set to anything, this turns the notices off, for scripts and tests that expect the game to stop.</summary>
    public const string Off = "VELTRAGO_NO_NOTICE";

    /// <summary>Waits until the player has dismissed the notice, or returns at once where there is nobody to see it.</summary>
    public static void Show(StartupException fault, bool chinese)
    {
        // The player who starts the game again is looking for it, notice or none.
        if (Display.IsOpen && fault is AlreadyRunningException { ProcessId: { } running }) RunningCopy.BringToFront(running);
        if (Environment.GetEnvironmentVariable(Off) is { Length: > 0 } || !Display.IsOpen) return;
        var alreadyRunning = fault is AlreadyRunningException;
        var title = (alreadyRunning, chinese) switch
        {
            (true, true) => "Veltrago 已经在运行",
            (true, false) => "Veltrago is already running",
            (false, true) => "Veltrago 无法启动",
            (false, false) => "Veltrago can't start",
        };
        var text = chinese ? fault.Chinese ?? fault.Message : fault.Message;
        if (GraphicsProbe.Passed) NoticeWindow.Show(title, text, chinese ? "好" : "OK");
        else ShowOnDesktop(title, text);
    }

    static void ShowOnDesktop(string title, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            const uint Ok = 0, Error = 0x10, Foreground = 0x10000;
            _ = MessageBoxW(0, text, title, Ok | Error | Foreground);
        }
        else if (OperatingSystem.IsMacOS())
            Run("osascript", "-e", "on run argv", "-e", "display alert (item 1 of argv) message (item 2 of argv) as critical",
                "-e", "end run", title, text);
        else if (Installed("zenity") is { } zenity)
            Run(zenity, "--error", "--width=600", "--title", title, "--text", $"<b>{Escaped(title)}</b>\n\n{Escaped(Wrapped(text))}");
        else if (Installed("kdialog") is { } kdialog) Run(kdialog, "--title", title, "--error", Wrapped(text));
    }

    /// <summary>Breaks a text into lines, for a box that would otherwise be as wide as the text is long.</summary>
    internal static string Wrapped(string text, int columns = 56)
    {
        var (lines, column) = (new System.Text.StringBuilder(), 0);
        foreach (var character in text.EnumerateRunes())
        {
            var wide = character.Value >= 0x2E80;
            if (column >= columns && (wide || character.Value == ' '))
            {
                lines.Append('\n');
                column = 0;
                if (!wide) continue;
            }
            lines.Append(character.ToString());
            column += wide ? 2 : 1;
        }
        return lines.ToString();
    }

    static string Escaped(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    static string? Installed(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);

    static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardError = true };
        try
        {
            using var box = Process.Start(start)!;
            box.StandardError.ReadToEnd();
            box.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The box could not be started: the line on standard error is all the player gets.
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
