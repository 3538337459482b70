using System.Diagnostics;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Veltrago.Tests;

/// <summary>
/// The real game in its own process, where a sound server answers but the device can't be opened, again and again. Each
/// time, the game tries once, and the try gives back everything that it took: the game's open files and its sound
/// library's shared mappings stay as they were after the first.
/// </summary>
public sealed partial class SoundTriesTests : IDisposable
{
    /// <summary>Servers that the game meets one after another: enough that a leak of one file a try stands out.</summary>
    const int Servers = 5;

    /// <summary>The game's looks for a server after its try, before a try again counts as one made at once.</summary>
    const int LooksAfterTry = 3;

    /// <summary>A look for the server that the game may be in the middle of when its files are counted holds a socket.</summary>
    const int LookInFlight = 1;

    readonly ScratchFolder disk = new();
    readonly VirtualDisplay display = new();
    readonly RealGame game;

    public SoundTriesTests()
    {
        Directory.CreateDirectory(disk["data"]);
        Directory.CreateDirectory(disk["pulse"]);
        // The game finds the sound server in the scratch folder, and no other.
        game = RealGame.Start(disk["data"], display,
            ["env", "-u", "PULSE_SERVER", "-u", "PULSE_RUNTIME_PATH", $"XDG_RUNTIME_DIR={disk.Location}", $"HOME={disk.Location}"]);
    }

    string Socket => disk["pulse/native"];

    [FactNeeding("Xvfb", "pulseaudio")]
    public void A_server_with_no_output_is_tried_once_and_each_try_gives_back_what_it_took()
    {
        var (held, tries) = (new List<Held>(), new List<int>());
        for (var started = 0; started < Servers; started++)
        {
            var server = SinklessServer.Start(disk.Location);
            try
            {
                game.Await("the game to try the server, and then to look for one again",
                    () => server.LooksAfterFirstTry >= LooksAfterTry);
                tries.Add(server.Tries);
            }
            finally
            {
                server.Stop();
            }
            held.Add(Held.By(game.Id));
        }
        AssertGivenBack(held);
        Assert.All(tries, made => Assert.Equal(1, made));
    }

    /// <summary>
    /// A socket that takes the connection and drops it without a word, as one left by a server that is gone does where the
    /// system keeps it open for a server it would start, and the sound library meets no server.
    /// </summary>
    [FactNeeding("Xvfb")]
    public void A_try_that_meets_no_server_gives_back_what_it_took()
    {
        var (held, tries) = (new List<Held>(), new List<int>());
        for (var made = 0; made < Servers; made++)
        {
            File.Delete(Socket);
            using (var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
            {
                listener.Bind(new UnixDomainSocketEndPoint(Socket));
                listener.Listen();
                var (triesHere, looks) = (0, 0);
                while (triesHere == 0 || looks < LooksAfterTry)
                {
                    // The sound library speaks first; a look connects and hangs up.
                    if (Spoke(Accept(listener))) triesHere++;
                    else if (triesHere > 0) looks++;
                }
                tries.Add(triesHere);
            }
            held.Add(Held.By(game.Id));
        }
        AssertGivenBack(held);
        Assert.All(tries, made => Assert.Equal(1, made));
    }

    Socket Accept(Socket listener)
    {
        game.Await("the game to connect", () => listener.Poll(TimeSpan.FromMilliseconds(100), SelectMode.SelectRead));
        var peer = listener.Accept();
        peer.ReceiveTimeout = (int)RealGame.Patience.TotalMilliseconds;
        return peer;
    }

    static bool Spoke(Socket peer)
    {
        using (peer) return peer.Receive(new byte[64]) > 0;
    }

    /// <summary>After the first try, which may load what the game loads once, every later one must give back what it took.</summary>
    static void AssertGivenBack(List<Held> held)
    {
        var (first, last) = (held[0], held[^1]);
        Assert.True(last.Files <= first.Files + LookInFlight && last.ServerMappings <= first.ServerMappings,
            $"Between the first server and the {held.Count}th, the game's open files went from {first.Files} to {last.Files}, "
            + $"and the sound library's shared mappings from {first.ServerMappings} to {last.ServerMappings}.");
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        disk.Dispose();
    }

    /// <summary>What the game holds: its open files, and the pools that the sound library shares with a server.</summary>
    sealed record Held(int Files, int ServerMappings)
    {
        public static Held By(int process) => new(
            Directory.GetFileSystemEntries($"/proc/{process}/fd").Length,
            File.ReadLines($"/proc/{process}/maps").Count(line => line.Contains("memfd:pulseaudio")));
    }

    /// <summary>A real PulseAudio with its native protocol and no sink, as on a machine with no sound device.</summary>
    sealed partial class SinklessServer
    {
        readonly Process process;
        readonly List<string> log = [];

        SinklessServer(Process process) => this.process = process;

        public static SinklessServer Start(string runtime)
        {
            var start = new ProcessStartInfo("pulseaudio",
                ["--daemonize=no", "--log-level=info", "--log-target=stderr", "--exit-idle-time=-1", "--use-pid-file=no", "-n",
                 "-L", "module-native-protocol-unix auth-anonymous=1"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            (start.Environment["XDG_RUNTIME_DIR"], start.Environment["HOME"]) = (runtime, runtime);
            Process process;
            try
            {
                process = Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                throw new InvalidOperationException("pulseaudio is missing: install the Debian package pulseaudio.");
            }
            var server = new SinklessServer(process);
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data != null) lock (server.log) server.log.Add(line.Data);
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            return server;
        }

        /// <summary>
        /// The game's connections in the order it made them, one at a time, each told apart by what it left: a look hangs up
        /// under the name that the server gives every client, a try names itself before it goes, and a try that is still
        /// connected when a later connection has gone is one that the game holds on to.
        /// </summary>
        List<bool> Connections()
        {
            var lines = Lines();
            var made = lines.Select(line => Connected().Match(line)).Where(match => match.Success)
                .Select(match => int.Parse(match.Groups[1].Value)).ToList();
            var gone = lines.Select(line => Freed().Match(line)).Where(match => match.Success)
                .ToDictionary(match => int.Parse(match.Groups[1].Value), match => match.Groups[2].Value != UnnamedClient);
            var lastGone = gone.Count == 0 ? -1 : gone.Keys.Max();
            return [.. made.Where(client => client < lastGone || gone.ContainsKey(client))
                .Select(client => gone.TryGetValue(client, out var named) ? named : true)];
        }

        public int Tries => Connections().Count(isTry => isTry);

        /// <summary>Looks for a server that the game made after its first try.</summary>
        public int LooksAfterFirstTry
        {
            get
            {
                var connections = Connections();
                var first = connections.IndexOf(true);
                return first < 0 ? 0 : connections.Skip(first + 1).Count(isTry => !isTry);
            }
        }

        public void Stop()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        List<string> Lines()
        {
            lock (log) return [.. log];
        }

        const string UnnamedClient = "Native client (UNIX socket client)";

        [GeneratedRegex(@"client\.c: Created (\d+) ")]
        private static partial Regex Connected();

        [GeneratedRegex(@"client\.c: Freed (\d+) ""(.*)""")]
        private static partial Regex Freed();
    }
}
