/*
 * Checks the game's sounds by rendering them and measuring their samples, and checks that broken
 * sources fail with a useful path. Levels turns a clip into stereo frames and Peak gives the
 * louder side of one, which most measurements build on. OneBar wraps a single bar of notation in a
 * minimal song, so that the notation can be tested without a content file.
 */
using Hivefall.Content.Sound;
using Hivefall.Content.Sound.Sequencing;
using Hivefall.Content.Sound.Synthesis;

namespace Hivefall.Tests.Content.Sound;

public sealed class SoundContentTests
{
    static readonly string[] Loops = ["MenuLoop", "BattleLoop"];

    [Fact]
    public void Every_sound_is_audible_unclipped_and_as_long_as_it_says() => Assert.All(Sounds.Names, name =>
    {
        var clip = Sounds.Get(name);
        var frames = Levels(clip);

        Assert.InRange(frames.Max(Peak), 0.02f, 0.98f);
        Assert.Equal(clip.Seconds, (float)frames.Length / Mixer.SampleRate);
    });

    /// <summary>
    /// The loops are left out because they do not fade to silence: their end must meet their
    /// beginning, which the next test measures.
    /// </summary>
    [Fact]
    public void No_effect_clicks_at_its_ends() => Assert.All(Sounds.Names.Except(Loops), name =>
    {
        var frames = Levels(Sounds.Get(name));

        // The peaks of two frames are added, so both together must stay within 0.002.
        Assert.InRange(Peak(frames[0]) + Peak(frames[1]), 0, 0.002f);
        Assert.InRange(Peak(frames[^2]) + Peak(frames[^1]), 0, 0.002f);
    });

    [Fact]
    public void The_loops_last_a_minute_and_join_without_a_jump_or_a_gap() => Assert.All(Loops, name =>
    {
        var clip = Sounds.Get(name);
        var frames = Levels(clip);
        var ending = frames[^200..];
        // The largest step between neighbouring frames near the end sets the limit for the jump
        // from the last frame back to the first. The join is thus judged by the music's own
        // movement and not by a fixed number.
        var usualStep = ending.Zip(ending.Skip(1), (from, to) => Peak(to - from)).Max();

        Assert.True(clip.Seconds >= 60);
        Assert.InRange(Peak(frames[0] - frames[^1]), 0, usualStep);
        Assert.True(ending.Max(Peak) > 0.02f);
    });

    /// <summary>
    /// The three bars write the same pitch: A4 by name, note 1 of the chord "A3 A4", and its note 0
    /// raised by an octave.
    /// </summary>
    [Theory]
    [InlineData("A4:16")]
    [InlineData("1:16")]
    [InlineData("0^:16")]
    public void A_written_note_sounds_at_its_pitch(string bar)
    {
        var left = Levels(OneBar(bar).ToClip("Test.json", "Test")).Select(frame => frame.X).ToArray();

        // A plain sine wave crosses zero upwards once in each cycle, so a second of A4 at 440 Hz
        // gives 440 crossings. The range allows one more or less, depending on where the count
        // begins, and the first 10000 frames are skipped.
        var risesInASecond = Enumerable.Range(10000, Mixer.SampleRate).Count(i => left[i] < 0 && left[i + 1] >= 0);

        Assert.InRange(risesInASecond, 439, 441);
    }

    /// <summary>
    /// A bar must add up to 16 sixteenths, and a number must name a note that its chord has: 7 is
    /// beyond the two notes of this one.
    /// </summary>
    [Theory]
    [InlineData("A4:15", "15 sixteenths")]
    [InlineData("H4:16", "\"H4\" is not a note")]
    [InlineData("A4:long", "has no length")]
    [InlineData("7:16", "has no note 7")]
    public void A_broken_song_fails_with_its_path(string bar, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => OneBar(bar).ToClip("Sound/Music/Test.json", "Test"));

        Assert.StartsWith("Sound/Music/Test.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_broken_or_missing_effect_fails_with_its_path()
    {
        var effect =
            new Effect { Loudness = -20, Layers = [new() { Wave = Waveform.Saw, Pitch = new(0, 9), Decay = 1 }] };

        var broken = Assert.Throws<InvalidDataException>(() => effect.ToClip("Sound/Effects/Test.json", "Zap"));
        // A name that no effect will take; the one in docs/sound.md is Zap.
        var missing = Assert.Throws<KeyNotFoundException>(() => Sounds.Get("No such sound"));

        Assert.StartsWith("Sound/Effects/Test.json at Zap", broken.Message);
        Assert.Contains("Sound/Music/No such sound.json", missing.Message);
    }

    static Vector2[] Levels(SoundClip clip) => [.. clip.Prepare().ToArray().Select(sample => sample.Level)];

    static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    /// <summary>
    /// At 120 beats a minute, 16 sixteenths last 2 seconds, which leaves room for the second that
    /// the pitch test measures after its 10000 frames.
    /// </summary>
    static Song OneBar(string bar) => new()
    {
        Tempo = 120,
        Loudness = -12,
        Room = 1,
        Instruments = new()
        {
            ["flute"] = new() { Loudness = -20, Layers = [new() { Wave = Waveform.Sine, Decay = 1, Sustain = 1 }] },
        },
        Chords = new() { ["A"] = "A3 A4" },
        Patterns = new() { ["tune"] = [bar] },
        Sections = [new("A", new() { ["flute"] = "tune" })],
    };
}
