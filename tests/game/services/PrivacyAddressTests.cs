/*
 * Checks which addresses reach the browser opener, using two shell scripts that leave traces: the
 * program writes the file "ran", and the opener writes "opened" with its argument count and
 * arguments. Their folder goes to the front of PATH, so even a bare program name could be found.
 * One test gives bad addresses to the engine's start, the other calls the browser directly and
 * then through the settings button.
 */
using System.Diagnostics;

namespace Veltrago.Tests;

/// <summary>The privacy address comes from a file that anyone may edit, so it must never start a program.</summary>
public sealed class PrivacyAddressTests : IDisposable
{
    const string Program = "veltrago-hostile";

    readonly ScratchFolder disk = new();
    /// <summary>
    /// PATH belongs to the whole process, so the old value is kept here and put back in Dispose for
    /// the tests that follow.
    /// </summary>
    readonly string? path = Environment.GetEnvironmentVariable("PATH");

    public PrivacyAddressTests()
    {
        Directory.CreateDirectory(disk["bin"]);
        Directory.CreateDirectory(disk["data"]);
        Script(disk[$"bin/{Program}"], $"touch '{disk["ran"]}'");
        Script(disk["bin/opener"], $"printf '%s\\n' \"$#\" \"$@\" > '{disk["opened"]}'");
        Environment.SetEnvironmentVariable("PATH", $"{disk["bin"]}{Path.PathSeparator}{path}");
    }

    /// <summary>
    /// BIN stands for the scratch folder, which differs for each test instance and isn't known to a
    /// static member. Here fills it in.
    /// </summary>
    public static TheoryData<string> Programs => [$"BIN/{Program}", $"file://BIN/{Program}", Program];

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", path);
        disk.Dispose();
    }

    [Theory]
    [MemberData(nameof(Programs))]
    [InlineData("javascript:alert(1)"), InlineData("https://"), InlineData("https://example.com/\n--new-window")]
    public void An_address_off_the_web_stops_the_start_with_one_line(string address)
    {
        File.WriteAllText(disk["data/services.json"], $$"""{"privacyPolicyUrl": {{Json(address)}}}""");
        var fault = Assert.Throws<StartupException>(() => new Engine(() => [], new EngineOptions { DataDirectory = disk["data"] }));
        // The message must stay on one line even for the address that itself contains a line
        // break.
        Assert.Equal((1, true), (fault.Message.Split('\n').Length, fault.Message.Contains("privacyPolicyUrl")));
        Assert.False(File.Exists(disk["ran"]));
    }

    [Fact]
    public void The_button_hands_a_web_address_to_the_opener_as_one_argument_and_nothing_else_to_anyone()
    {
        // The characters after the question mark would split the address or run id if a shell ever
        // read it.
        const string address = "https://example.com/policy?lang=en&x=$(id);`id`|id";
        using var game = HeadlessGame.AtLevel(2, services: $$"""{"privacyPolicyUrl": {{Json(address)}}}""");
        var device = game.Services.Device;
        (device.LaunchesBrowser, device.Opener) = (true, disk["bin/opener"]);
        device.StartProcess = start =>
        {
            var process = Process.Start(start)!;
            // Waits for the script to end, so that its output file is complete before the test
            // reads it.
            process.WaitForExit();
            return process;
        };
        foreach (var program in Programs) Sdk.Browser.Open(Here(program));
        Assert.False(File.Exists(disk["opened"]) || File.Exists(disk["ran"]));

        game.Tap("Settings");
        game.Tap("PrivacyPolicy");
        // The leading 1 is the argument count, and the address arrives in the escaped form that
        // Uri gives it.
        Assert.Equal(["1", new Uri(address).AbsoluteUri], File.ReadAllLines(disk["opened"]));
        Assert.False(File.Exists(disk["ran"]));
    }

    string Here(string address) => address.Replace("BIN", disk["bin"]);

    string Json(string address) => System.Text.Json.JsonSerializer.Serialize(Here(address));

    static void Script(string file, string command)
    {
        File.WriteAllText(file, $"#!/bin/sh\n{command}\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
