namespace Hivefall.Core;

/// <summary>The name under which a member of an enumeration is listed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
