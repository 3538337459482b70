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

    /// <summary>The desktop's program that hands an address to the browser; none where the system opens it itself.</summary>
    public string? Opener { get; set; } = OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>Starts the opener; a test may wait for it here.</summary>
    public Func<ProcessStartInfo, Process?> StartProcess { get; set; } = Process.Start;

    public void Play(Haptic feedback)
    {
        if (!Enabled) return;
        HapticsPlayed++;
        LastHaptic = feedback;
    }

    /// <summary>Opens a web address, or the page that ships with the game, and nothing else.</summary>
    public void Open(string address)
    {
        services.Events.Record($"browser {address}");
        if (address != ServiceSettings.ShippedPrivacyPolicy && !ServiceSettings.IsWebAddress(address))
        {
            Log.Warning("Only web addresses are opened.");
            return;
        }
        if (!LaunchesBrowser) return;
        try
        {
            StartProcess(Launch(new Uri(address).AbsoluteUri))?.Dispose();
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"Could not open {address}: {fault.Message}");
        }
    }

    /// <summary>The address goes to the opener as one argument, never through a shell. Without an opener the system opens
    /// it, which is safe only because the address has been checked.</summary>
    ProcessStartInfo Launch(string address)
    {
        if (Opener == null) return new ProcessStartInfo(address) { UseShellExecute = true };
        var launch = new ProcessStartInfo(Opener) { UseShellExecute = false };
        launch.ArgumentList.Add(address);
        return launch;
    }
}
