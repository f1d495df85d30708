using System.Reflection;

namespace Hivefall.Core;

/// <summary>Reads what is attached to the members of an enumeration.</summary>
public static class CustomExtensions
{
    public static T? GetAttribute<T>(this Enum value) where T : Attribute
    {
        var member = value.GetType().GetField(value.ToString())
            ?? throw new ArgumentException($"{value} is not a member of {value.GetType().Name}.", nameof(value));
        return member.GetCustomAttribute<T>();
    }
}
