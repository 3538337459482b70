namespace Veltrago.Platform;

/// <summary>The game cannot start. The message is one line, written for the player.</summary>
public class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
