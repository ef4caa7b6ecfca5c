namespace Code.Util;

/// <summary>Marks a field that no reply may leave out or set to null. See <see cref="Reply.Whole"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
