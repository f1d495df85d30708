using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>
/// Turns a document into compact JSON text and back, keeping its numbers apart: a double is always written with a
/// point or an exponent, and only such a number reads back as a double. A number that the game cannot hold, too large
/// or too fine, reads as none (see <see cref="SaveValues.IsUnheld"/>), and is written back as it was read.
/// </summary>
public static class SaveText
{
    /// <summary>An empty text is the empty document.</summary>
    /// <exception cref="JsonException">The text is not JSON, or its root is not an object.</exception>
    public static JsonObject Parse(string text)
    {
        if (text.Length == 0) return [];

        using var document = JsonDocument.Parse(text);
        return ToNode(document.RootElement) as JsonObject ?? throw new JsonException("The root is not an object.");
    }

    public static string Write(JsonObject document)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes)) Write(writer, document);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    static JsonNode? ToNode(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject()) members[member.Name] = ToNode(member.Value);
                return members;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(ToNode)]);
            case JsonValueKind.Number:
                if (element.TryGetInt32(out var small)) return small;
                if (element.TryGetInt64(out var large)) return large;
                if (IsFraction(element) && element.TryGetDouble(out var number) && double.IsFinite(number)
                    && !IsTooFine(number, element)) return number;

                // An integer beyond a long, or a number beyond a double or too fine for one, is none that the game
                // holds. It stays as it was read, so that the file is never written back with another number in its
                // place.
                return JsonValue.Create(element.Clone());
            case JsonValueKind.String:
                return element.GetString();
            case JsonValueKind.Null:
                return null;
            default:
                return element.GetBoolean();
        }
    }

    static void Write(Utf8JsonWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case null:
                writer.WriteNullValue();
                break;
            case JsonObject members:
                writer.WriteStartObject();
                foreach (var (key, value) in members)
                {
                    writer.WritePropertyName(key);
                    Write(writer, value);
                }

                writer.WriteEndObject();
                break;
            case JsonArray items:
                writer.WriteStartArray();
                foreach (var item in items) Write(writer, item);
                writer.WriteEndArray();
                break;
            case JsonValue value when value.AsDouble() is { } number:
                var text = Finite(number).ToString("R", CultureInfo.InvariantCulture);
                writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
                break;
            default:
                node.WriteTo(writer);
                break;
        }
    }

    static bool IsFraction(JsonElement number) => number.GetRawText().AsSpan().ContainsAny('.', 'e', 'E');

    // A double rounds a number finer than its finest to 0, which only a text of zeros is.
    static bool IsTooFine(double number, JsonElement element)
    {
        var text = element.GetRawText().AsSpan();
        var exponent = text.IndexOfAny('e', 'E');
        return number == 0 && (exponent < 0 ? text : text[..exponent]).ContainsAnyInRange('1', '9');
    }

    // JSON has no way to write an infinity.
    static double Finite(double number) => Math.Clamp(number, double.MinValue, double.MaxValue);
}
