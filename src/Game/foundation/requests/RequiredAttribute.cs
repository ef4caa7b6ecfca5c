namespace Code.Util;

/// <summary>Marks a field that no reply may leave out or set to null, although the client's own records may hold null there.</summary>
/// <remarks>Every other reference field is required unless it is declared nullable. See <see cref="ReplyReader"/>.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
