/*
 * Builds a new --seed option, defaulting to 1, per call.
 */
using System.CommandLine;

namespace Veltrago.Playtest;

static class SeedOption
{
    public static Option<int> Create() => new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
}
