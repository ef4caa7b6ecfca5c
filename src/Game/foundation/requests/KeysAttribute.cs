namespace Code.Util;

/// <summary>Marks a map whose keys are the names of an enum's members, such as slot names.</summary>
/// <remarks>A reply may also key it by a member's number, which is read as that member's name.</remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeysAttribute(Type @enum) : Attribute
{
    public Type Enum => @enum;
}
