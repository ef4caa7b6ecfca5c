namespace Dravn.Engine;

/// <summary>A missing or broken asset. The message names the file.</summary>
public sealed class AssetException(string message, Exception? inner = null) : Exception(message, inner);
