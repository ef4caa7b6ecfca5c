namespace Dravn.Platform.Net;

/// <summary>A platform host has understood a request and turned it down.</summary>
public sealed class RefusalException(HttpCall call, string code) : Exception($"{call} was refused: {code}.")
{
    public string Code => code;
}
