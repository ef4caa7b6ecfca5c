/*
 * Defines the purposes that both consent layers list and that ConsentRecord stores by TemplateId,
 * separated by spaces. An id therefore must not contain a space, and changing one makes earlier
 * grants of it count as refused.
 */
namespace Dravn.Platform.Consent;

/// <summary>One thing that the player is asked to agree to, in the words that the layers show.</summary>
public sealed record ConsentPurpose(string TemplateId, string Title, string Description, bool IsNeededToPlay)
{
    public const string RefusalNote =
        "Without game services Dravn cannot start. If you refuse them, it asks again at the next start.";

    public static ConsentPurpose GameServices { get; } = new(
        "u5OQ-l0wp",
        "Game services",
        "Signs you in with an anonymous ID to save your progress, and keeps play statistics on this device.",
        IsNeededToPlay: true);

    public static ConsentPurpose Attribution { get; } = new(
        "Gx9iMF__f",
        "Attribution",
        "Keeps a record of your sign-ins and purchases on this device. You can play without it.",
        IsNeededToPlay: false);

    /// <summary>
    /// Stays below the two purposes: static initializers run in textual order, so higher up it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<ConsentPurpose> All { get; } = [GameServices, Attribution];

    public static IEnumerable<ConsentPurpose> Needed => All.Where(purpose => purpose.IsNeededToPlay);
}
