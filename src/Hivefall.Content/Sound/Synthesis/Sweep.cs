using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hivefall.Content.Sound.Synthesis;

/// <summary>
/// A value that moves while a layer sounds. It is written as a plain number, as [from, to] to glide over the whole
/// layer, or as [from, to, seconds] to cover most of the way in that time and then settle.
/// </summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Sweep(float From, float To, float Seconds = 0)
{
    internal float Level(float time, float length) => float.Lerp(From, To, Progress(time, length));

    /// <summary>Moves evenly through the octaves, as the ear hears it.</summary>
    internal float Frequency(float time, float length) =>
        From == To ? From : From * MathF.Pow(To / From, Progress(time, length));

    float Progress(float time, float length) => Seconds > 0 ? 1 - MathF.Exp(-time / Seconds) : time / length;

    sealed class Converter : JsonConverter<Sweep>
    {
        public override Sweep Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number) return new Sweep(reader.GetSingle(), reader.GetSingle());

            return JsonSerializer.Deserialize<float[]>(ref reader, options) switch
            {
                [var from, var to] => new Sweep(from, to),
                [var from, var to, var seconds] => new Sweep(from, to, seconds),
                _ => throw new JsonException("A sweep is a number, [from, to] or [from, to, seconds]."),
            };
        }

        public override void Write(Utf8JsonWriter writer, Sweep value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Recipes are only read.");
    }
}
