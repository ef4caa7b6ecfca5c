namespace Dravn.Bench;

/// <summary>The rest of a suite cannot be measured on this machine. The message says what is left out, and why.</summary>
internal sealed class SkipException(string message) : Exception(message);
