using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>
/// The signals that ask the game to quit (a desktop's log-out, Ctrl+C). They are heard from the start, so that one that comes
/// while the game is still loading ends it as a quit from play does, with everything saved, rather than cut it off.
/// </summary>
static class QuitSignals
{
    static PosixSignalRegistration[] heard = [];
    static volatile bool asked;

    /// <summary>Whether a signal has asked the game to quit since <see cref="Listen"/>.</summary>
    public static bool Asked => asked;

    public static void Listen()
    {
        if (heard.Length > 0) return;
        heard = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, Quit))];
    }

    static void Quit(PosixSignalContext signal) => signal.Cancel = asked = true;
}
