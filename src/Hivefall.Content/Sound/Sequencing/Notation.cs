using Hivefall.Content.Sound.Synthesis;

namespace Hivefall.Content.Sound.Sequencing;

/// <summary>A note of a song, timed in sixteenths. A drum's frequency is 1: its layers give the hertz.</summary>
readonly record struct Note(int Step, int Steps, float Hertz, float Strength);

/// <summary>
/// Reads a bar such as "D5:6 .:2 123:8". Each word is a sound, with its length in sixteenths after a colon if that is
/// not 1. A sound is a named note, "." for a rest, "x" or the softer "o" for a drum, or digits that pick notes of the
/// bar's chord, counted from its bass; a "^" after the digits lifts them by an octave.
/// </summary>
static class Notation
{
    public const int StepsPerBar = 16;

    const float SoftHit = 0.45f;
    const string Scale = "C.D.EF.G.A.B";

    public static List<Note> ReadBar(string bar, string chord, int firstStep)
    {
        List<Note> notes = [];
        var step = 0;
        foreach (var word in Words(bar))
        {
            var parts = word.Split(':', 2);
            var steps = 1;
            Recipe.Require(parts.Length == 1 || int.TryParse(parts[1], out steps), $"\"{word}\" has no length");
            var strength = parts[0] == "o" ? SoftHit : 1;
            foreach (var hertz in Pitches(parts[0], chord))
                notes.Add(new Note(firstStep + step, steps, hertz, strength));
            step += steps;
        }

        Recipe.Require(step == StepsPerBar, $"the bar \"{bar}\" has {step} sixteenths");
        return notes;
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<float> Pitches(string sound, string chord) => sound switch
    {
        "." => [],
        "x" or "o" => [1],
        [.. var lower, '^'] => Pitches(lower, chord).Select(hertz => hertz * 2),
        [>= '0' and <= '9', ..] => sound.Select(digit => Hertz(Words(chord).ElementAtOrDefault(digit - '0')
            ?? throw new FormatException($"the chord \"{chord}\" has no note {digit}"))),
        _ => [Hertz(sound)],
    };

    static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveA4 = Scale.IndexOf(name[0]) - Scale.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return 440 * Signal.Interval(aboveA4);
    }
}
