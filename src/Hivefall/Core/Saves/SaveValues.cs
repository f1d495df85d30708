using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>Reads the values of a save document. One that is absent or of another kind gives nothing.</summary>
public static class SaveValues
{
    public static long? AsLong(this JsonNode? node) => As<long>(node) ?? As<int>(node);

    /// <summary>An integer of either size, held to the 32-bit range.</summary>
    public static int? AsInt(this JsonNode? node) => node.AsLong() is { } value ? int.CreateSaturating(value) : null;

    public static double? AsDouble(this JsonNode? node) => As<double>(node);

    /// <summary>A double or an integer.</summary>
    public static double? AsNumber(this JsonNode? node) => node.AsDouble() ?? node.AsLong();

    public static bool? AsBool(this JsonNode? node) => As<bool>(node);

    public static string? AsText(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>The member of an enumeration that a text names exactly.</summary>
    public static T? AsName<T>(this JsonNode? node) where T : struct, Enum =>
        node.AsText() is { } text && Enum.TryParse<T>(text, out var value) && Enum.GetName(value) == text
            ? value : null;

    /// <summary>
    /// A number that the game cannot hold: an integer beyond a long, or a number beyond a double or too fine for one.
    /// It is kept as it was read, and no reading gives it, since any would round it.
    /// </summary>
    public static bool IsUnheld(this JsonNode? node) => node is JsonValue value && value.TryGetValue(out JsonElement _);

    /// <summary>It is such a number, or holds one anywhere within.</summary>
    public static bool HoldsUnheld(this JsonNode? node) => node switch
    {
        JsonObject members => members.Any(member => member.Value.HoldsUnheld()),
        JsonArray items => items.Any(item => item.HoldsUnheld()),
        _ => node.IsUnheld(),
    };

    /// <summary>Every member, through objects at any depth, that is such a number or holds one within a list.</summary>
    public static IEnumerable<(JsonObject Parent, string Key)> UnheldMembers(this JsonObject document) =>
        document.SelectMany(member => member.Value is JsonObject inner
            ? inner.UnheldMembers()
            : member.Value.HoldsUnheld() ? [(document, member.Key)] : []);

    /// <summary>
    /// The nearest number that the game holds to each such number within, a long or a double as asked: a long at its
    /// end, the largest double, or 0 for a number too fine. A new node; the rest is copied as it is.
    /// </summary>
    public static JsonNode? Nearest(this JsonNode? node, bool whole) => node switch
    {
        JsonObject members => new JsonObject(
            members.Select(member => KeyValuePair.Create(member.Key, member.Value.Nearest(whole)))),
        JsonArray items => new JsonArray([.. items.Select(item => item.Nearest(whole))]),
        JsonValue value when value.TryGetValue(out JsonElement unheld) => NearestTo(unheld, whole),
        _ => node?.DeepClone(),
    };

    /// <summary>The value under a key, if this is an object that has one.</summary>
    public static JsonNode? At(this JsonNode? node, string key) => (node as JsonObject)?[key];

    /// <summary>The members that are objects themselves, in the order in which they were added.</summary>
    public static IEnumerable<(string Key, JsonObject Value)> Objects(this JsonNode? node)
    {
        if (node is not JsonObject members) yield break;

        foreach (var (key, value) in members)
            if (value is JsonObject inner) yield return (key, inner);
    }

    /// <summary>It holds no value, only objects that hold none: a document that the game has only laid out.</summary>
    public static bool IsHollow(this JsonObject document) =>
        document.All(member => member.Value is JsonObject inner && inner.IsHollow());

    /// <summary>The object under a key. An empty one is put there if the key holds anything else.</summary>
    public static JsonObject Branch(this JsonObject parent, string key)
    {
        if (parent[key] is JsonObject existing) return existing;

        JsonObject added = [];
        parent[key] = added;
        return added;
    }

    static JsonValue NearestTo(JsonElement number, bool whole)
    {
        var nearest = double.Parse(number.GetRawText(), CultureInfo.InvariantCulture);
        return whole
            ? JsonValue.Create(long.CreateSaturating(nearest))
            : JsonValue.Create(Math.Clamp(nearest, double.MinValue, double.MaxValue));
    }

    static T? As<T>(JsonNode? node) where T : struct =>
        node is JsonValue value && !value.IsUnheld() && value.TryGetValue(out T result) ? result : null;
}
