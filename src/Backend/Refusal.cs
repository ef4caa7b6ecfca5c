using System.Diagnostics.CodeAnalysis;

namespace Dravn.Backend;

/// <summary>An illegal, unaffordable or malformed request. It is answered with 400, and its transaction is rolled back.</summary>
internal sealed class Refusal(string code) : Exception(code)
{
    public const string Malformed = "InvalidRequest";

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string code)
    {
        if (!allowed)
        {
            throw new Refusal(code);
        }
    }
}
