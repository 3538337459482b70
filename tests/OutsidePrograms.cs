using System.ComponentModel;
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Veltrago.Tests;

/// <summary>
/// The programs from outside .NET that tests run, and the Debian package that brings each. A machine with only the SDK lacks
/// them, and there a test that needs one is skipped, naming the program and its package, so that a missing package never
/// looks like a broken game. CI must not go green by skipping, so there (CI=true) such a test fails instead, naming the same.
/// </summary>
static class OutsidePrograms
{
    /// <summary>What Debian's essential packages bring (sh, coreutils, grep, util-linux) is on every machine, and is not here.</summary>
    static readonly Dictionary<string, string> Packages = new()
    {
        ["Xvfb"] = "xvfb",
        ["xvfb-run"] = "xvfb",
        ["xauth"] = "xauth",
        ["xdotool"] = "xdotool",
        ["import"] = "imagemagick",
        ["pulseaudio"] = "pulseaudio",
        ["pactl"] = "pulseaudio-utils",
        ["zenity"] = "zenity",
        ["mount"] = "mount",
    };

    public static bool UnderCI => Environment.GetEnvironmentVariable("CI") == "true";

    /// <summary>The programs of <paramref name="programs"/> that aren't on the PATH, each with its package, or null if none.</summary>
    public static string? Missing(IEnumerable<string> programs)
    {
        string[] missing = [.. programs.Where(program => Find(program) == null).Select(program => $"{program} (Debian package {PackageOf(program)})")];
        return missing.Length == 0 ? null : string.Join(", ", missing);
    }

    /// <summary>The program as the shell would find it on the PATH: an executable file of that name.</summary>
    public static string? Find(string program)
    {
        PackageOf(program);
        const UnixFileMode Executable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(path => File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & Executable) != 0));
    }

    /// <summary>Starts a program; one that isn't there fails the test with its package, not with a bare "No such file".</summary>
    public static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} could not start.");
        }
        catch (Win32Exception) when (Packages.ContainsKey(start.FileName) && Find(start.FileName) == null)
        {
            throw new XunitException($"This machine lacks {start.FileName} (Debian package {Packages[start.FileName]}), "
                + "and the test doesn't say that it needs it: give it [FactNeeding] or [TheoryNeeding].");
        }
    }

    /// <summary>A name that isn't in the table is a mistake in the test, found as the tests are listed.</summary>
    static string PackageOf(string program) => Packages.TryGetValue(program, out var package) ? package
        : throw new ArgumentException($"No Debian package is known for {program}: add it to {nameof(OutsidePrograms)}.");

    /// <summary>
    /// Under CI, a test that lacks a program becomes one that fails and says what is missing. Elsewhere it is skipped, and says
    /// why as it is found: the runner's summary names skipped tests without their reasons.
    /// </summary>
    internal static IXunitTestCase[]? FailingUnderCI(IAttributeInfo attribute, ITestFrameworkDiscoveryOptions options, ITestMethod method,
        IMessageSink messages)
    {
        if ((attribute as IReflectionAttributeInfo)?.Attribute is not INeedPrograms { Missing: { } missing }) return null;
        var test = $"{method.TestClass.Class.Name}.{method.Method.Name}";
        if (!UnderCI)
        {
            messages.OnMessage(new DiagnosticMessage($"{test} is skipped: this machine lacks {missing}."));
            return null;
        }
        return [new ExecutionErrorTestCase(messages, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method,
            $"This machine lacks {missing}, which {test} needs; under CI it fails rather than skip.")];
    }
}

interface INeedPrograms
{
    /// <summary>The programs missing, each with its package, or null when all are there.</summary>
    string? Missing { get; }
}

/// <summary>A fact that runs programs from outside .NET: it is skipped where one is missing, and fails for it under CI.</summary>
[XunitTestCaseDiscoverer("Veltrago.Tests.FactNeedingDiscoverer", "Veltrago.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class FactNeedingAttribute : FactAttribute, INeedPrograms
{
    public FactNeedingAttribute(params string[] programs)
    {
        Missing = OutsidePrograms.Missing(programs);
        if (Missing != null && !OutsidePrograms.UnderCI) Skip = $"This machine lacks {Missing}.";
    }

    public string? Missing { get; }
}

/// <summary>A theory that runs programs from outside .NET: it is skipped where one is missing, and fails for it under CI.</summary>
[XunitTestCaseDiscoverer("Veltrago.Tests.TheoryNeedingDiscoverer", "Veltrago.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class TheoryNeedingAttribute : TheoryAttribute, INeedPrograms
{
    public TheoryNeedingAttribute(params string[] programs)
    {
        Missing = OutsidePrograms.Missing(programs);
        if (Missing != null && !OutsidePrograms.UnderCI) Skip = $"This machine lacks {Missing}.";
    }

    public string? Missing { get; }
}

public sealed class FactNeedingDiscoverer(IMessageSink messages) : FactDiscoverer(messages)
{
    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        OutsidePrograms.FailingUnderCI(fact, options, method, DiagnosticMessageSink) ?? base.Discover(options, method, fact);
}

public sealed class TheoryNeedingDiscoverer(IMessageSink messages) : TheoryDiscoverer(messages)
{
    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        OutsidePrograms.FailingUnderCI(theory, options, method, DiagnosticMessageSink) ?? base.Discover(options, method, theory);
}
