using Xunit.Abstractions;
using Xunit.Sdk;

namespace Veltrago.Tests;

/// <summary>
/// A test that needs programs from outside .NET runs where they all are; elsewhere it is skipped, naming each missing one and
/// its package, and under CI it fails for them instead. Found as xunit finds tests, on a PATH of the test's making.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class OutsideProgramsTests : IDisposable
{
    readonly ScratchFolder bin = new();
    readonly string? path = Environment.GetEnvironmentVariable("PATH"), ci = Environment.GetEnvironmentVariable("CI");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", path);
        Environment.SetEnvironmentVariable("CI", ci);
        bin.Dispose();
    }

    public static TheoryData<string, string, string, string, string> Machines => new()
    {
        // the attribute, the programs on the PATH, CI, what becomes of a test that needs xdotool and import, and what it names
        { "fact", "xdotool import", "", "runs", "" },
        { "theory", "xdotool import", "true", "runs", "" },
        { "fact", "xdotool", "", "skipped", "import (Debian package imagemagick)" },
        { "theory", "xdotool import:not-executable", "", "skipped", "import (Debian package imagemagick)" },
        { "fact", "", "false", "skipped", "xdotool (Debian package xdotool), import (Debian package imagemagick)" },
        { "fact", "import", "true", "fails", "xdotool (Debian package xdotool)" },
        { "theory", "", "true", "fails", "xdotool (Debian package xdotool), import (Debian package imagemagick)" },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_missing_program_skips_the_test_naming_its_package_and_under_CI_fails_it(
        string kind, string held, string underCI, string becomes, string named)
    {
        foreach (var program in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var file = bin[program.Split(':')[0]];
            File.WriteAllText(file, "#!/bin/sh\n");
            if (!program.EndsWith(":not-executable")) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        Environment.SetEnvironmentVariable("PATH", bin.Location);
        Environment.SetEnvironmentVariable("CI", underCI);

        // As xunit does, the attribute is read from the method, and then its discoverer turns the method into test cases.
        IXunitTestCaseDiscoverer discoverer = kind == "fact" ? new FactNeedingDiscoverer(new NullMessageSink())
            : new TheoryNeedingDiscoverer(new NullMessageSink());
        var method = Reflector.Wrap(typeof(Samples).GetMethod(kind == "fact" ? nameof(Samples.Fact) : nameof(Samples.Theory))!);
        var sample = new TestMethod(new TestClass(new TestCollection(Assembly, null, "samples"), Reflector.Wrap(typeof(Samples))), method);
        var found = Assert.Single(discoverer.Discover(new Options(), sample, method.GetCustomAttributes(typeof(FactAttribute)).Single()));

        var (outcome, reason) = found switch
        {
            ExecutionErrorTestCase error => ("fails", error.ErrorMessage),
            { SkipReason: { } skip } => ("skipped", skip),
            _ => ("runs", ""),
        };
        Assert.Equal(becomes, outcome);
        if (becomes == "skipped") Assert.Equal($"This machine lacks {named}.", reason);
        if (becomes == "fails") Assert.Contains($"This machine lacks {named},", reason);
    }

    [Fact]
    public void A_program_without_a_known_package_is_a_mistake_in_the_test() =>
        Assert.Contains("xvfb-runner", Assert.Throws<ArgumentException>(() => new FactNeedingAttribute("xvfb-runner")).Message);

    static readonly TestAssembly Assembly = new(Reflector.Wrap(typeof(Samples).Assembly));

    /// <summary>Tests to be found here, never by the runner, which finds only those of public classes.</summary>
#pragma warning disable xUnit1000
    sealed class Samples
#pragma warning restore xUnit1000
    {
        [FactNeeding("xdotool", "import")]
        public void Fact() => Assert.Fail("A sample ran.");

        [TheoryNeeding("xdotool", "import")]
        [InlineData(1)]
        public void Theory(int _) => Assert.Fail("A sample ran.");
    }

    /// <summary>Discovery's defaults.</summary>
    sealed class Options : ITestFrameworkDiscoveryOptions
    {
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value) { }
    }
}
