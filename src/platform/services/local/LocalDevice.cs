using System.ComponentModel;
using System.Diagnostics;

namespace Veltrago.Platform;

/// <summary>Haptics that are only counted, a network that follows the settings, and the desktop's browser.</summary>
public sealed class LocalDevice(LocalServices services) : IHaptics, INetwork, IBrowser
{
    public bool Enabled { get; set; } = true;
    public int HapticsPlayed { get; private set; }
    public Haptic? LastHaptic { get; private set; }

    public bool IsReachable => services.Settings.Online;

    /// <summary>Off in a run without a window, where an address is only logged.</summary>
    public bool LaunchesBrowser { get; set; }

    public void Play(Haptic feedback)
    {
        if (!Enabled) return;
        HapticsPlayed++;
        LastHaptic = feedback;
    }

    public void Open(string address)
    {
        services.Events.Record($"browser {address}");
        if (!LaunchesBrowser) return;
        try
        {
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"Could not open {address}: {fault.Message}");
        }
    }
}
