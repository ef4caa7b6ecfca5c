/*
 * Lets callers of InitiateAuth catch an unknown user name by type.
 */
namespace Dravn.Platform.Identity;

public sealed class UserNotFoundException(Exception? cause = null) : Exception("The user is not known.", cause);
