/*
 * Checks the mixer by listening to it: a test spawns sources, pulls samples with Listen and
 * compares them with known levels. Clips from Level hold one constant value, so a sample directly
 * shows the gain, a sum or silence. Listen moves the mix forward, while RunFrames and RunSeconds
 * move the engine. The test without a device doesn't listen at all, so there only the engine's
 * frames carry the source along.
 */
namespace Hivefall.Tests.Platform.Audio;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void A_delayed_loop_starts_on_the_very_sample_after_an_intro_and_goes_round()
    {
        var intro = Level(0.25f, seconds: 0.1f);
        Spawn(new AudioSource()).PlayOnce(intro);
        Spawn(new AudioSource { Clip = Level(-0.5f, seconds: 0.1f), Loop = true }).Play(delay: intro.Seconds);

        var heard = Listen(0.5f);

        // The intro lasts 0.1 s, or 4410 samples, so 4409 is its last and 4410 the loop's first.
        // That one is already negative but near zero, because the loop fades in.
        Assert.Equal(0.25f, heard[4409]);
        Assert.InRange(heard[4410], -0.01f, -0.001f);
        // From 4700 on the fade is over. The stretch of half a second crosses the loop's seam
        // several times, and none may be heard.
        Assert.All(heard[4700..], sample => Assert.Equal(-0.5f, sample, 0.0001f));
    }

    [Fact]
    public void Volumes_multiply_and_pitch_shortens_a_clip()
    {
        Mixer.Volume = 0.5f;
        Spawn(new AudioSource { Volume = 0.5f, Pitch = 2 }).PlayOnce(Level(0.8f, seconds: 0.2f), volume: 0.5f);

        var heard = Listen(0.2f);

        // 0.8 times the mixer's, the source's and the call's volume of 0.5 each gives 0.1.
        Assert.Equal(0.1f, heard[0], 0.0001f);
        // At double pitch the 8820 samples of the clip last for 4410.
        Assert.Equal(4410, heard.Count(sample => sample != 0));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("standstill")]
    [InlineData("deactivate")]
    public void Falling_silent_fades_instead_of_clicking(string how)
    {
        var source = Spawn(new AudioSource());
        source.PlayOnce(Level(0.5f, seconds: 1));
        // Gets past the fade at the start, so the sound stands at its full 0.5 when it is cut off.
        Listen(0.1f);

        if (how == "stop") source.Stop();
        if (how == "standstill") source.Pitch = -0.01f;
        if (how == "deactivate") source.Enabled = false;
        var heard = Listen(0.01f);

        Assert.Equal(0, heard[^1]);
        // Each sample is paired with the one before it, the first with the 0.5 heard last. A step
        // of more than 0.01 would be a click.
        Assert.All(heard.Zip(heard.Prepend(0.5f)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void A_pause_holds_a_sound_where_it_is()
    {
        var source = Spawn(new AudioSource());
        source.PlayOnce(Level(0.5f, seconds: 0.2f));
        Listen(0.1f);

        Mixer.Paused = true;
        // Both the engine and the mix go on for a second, far longer than the clip, so a sound
        // that ran on during the pause would have ended.
        RunSeconds(1);
        Assert.Equal(0, Listen(1)[1000]);
        Mixer.Paused = false;

        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, Listen(0.05f)[^1], 0.0001f);
    }

    [Fact]
    public void One_clip_does_not_pile_up()
    {
        var source = Spawn(new AudioSource());
        var clip = Level(0.1f, seconds: 1);
        source.PlayOnce(clip);
        source.PlayOnce(clip);
        // Two plays of one clip within a frame sound like a single one.
        Assert.Equal(0.1f, Listen(0.01f)[^1], 0.0001f);

        for (var i = 0; i < 10; i++)
        {
            RunFrames();
            source.PlayOnce(clip);
        }

        // Frames now lie between the plays, so they do add up, but only to four at once: 0.4 and
        // not 1.1.
        Assert.Equal(0.4f, Listen(0.01f)[^1], 0.0001f);
    }

    [Fact]
    public void A_flood_of_loud_sounds_neither_clips_nor_ousts_the_music()
    {
        Spawn(new AudioSource { Clip = Level(0.2f, seconds: 1), Loop = true }).Play();
        var effects = Spawn(new AudioSource());
        // Level makes a new clip each time, so the limit on plays of one clip doesn't hold the
        // flood back.
        for (var i = 0; i < 200; i++) effects.PlayOnce(Level(0.9f, seconds: 0.05f));

        var heard = Listen(2);

        Assert.InRange(heard.Max(), 0.7f, 0.99f);
        // The effects are long over by the end, so what is left must be the music alone at its own
        // level.
        Assert.Equal(0.2f, heard[^1], 0.005f);
    }

    [Fact]
    public void Without_a_device_a_source_ends_in_real_time_and_makes_no_samples()
    {
        var made = false;
        // The clip lasts one second, so half a second at double pitch. With the delay it ends at
        // 1.5 s, between the two checks at 1.4 s and 1.6 s.
        var clip = new SoundClip(Mixer.SampleRate, () =>
        {
            made = true;
            return [];
        });
        var source = Spawn(new AudioSource { Clip = clip, Pitch = 2 });
        // Stops the game's time, to show that the source runs on real time.
        Clock.TimeScale = 0;

        source.Play(delay: 1);
        RunSeconds(1.4f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.2f);

        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void The_mix_goes_on_while_a_slow_clip_is_made_and_then_plays_it()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The maker blocks until the test lets it go. If the frame or the mix waited for it, the
        // wait would run out and leave an empty clip, and 0.5 would never be heard.
        var clip = new SoundClip(
            1, () => mayFinish.Wait(TimeSpan.FromSeconds(10)) ? StereoSample.Pack([new(0.5f)]) : []);
        Spawn(new AudioSource { Clip = clip, PlayOnStart = true });
        RunFrames();

        Assert.Equal(0, Listen(0.01f)[0]);
        mayFinish.Set();

        // Asks again and again, because the clip is made at its own pace. It is one sample long,
        // so it has to start on the first sample of a stretch.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01f)[0] == 0.5f, TimeSpan.FromSeconds(30)));
    }

    static SoundClip Level(float level, float seconds)
    {
        var frames = Enumerable.Repeat(new Vector2(level), (int)(seconds * Mixer.SampleRate)).ToArray();
        var clip = new SoundClip(frames.Length, () => StereoSample.Pack(frames));
        // Makes the samples now, so that the first Listen already hears them.
        clip.Prepare();
        return clip;
    }

    /// <summary>The left channel of the next stretch of the mix, pulled in blocks as a device would.</summary>
    static float[] Listen(float seconds)
    {
        // Left and right alternate, so 0.1 s takes 8820 floats and gives 4410 results.
        var mix = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (var at = 0; at < mix.Length; at += 1024) Mixer.Render(mix.AsSpan(at, Math.Min(1024, mix.Length - at)));
        return [.. mix.Where((_, index) => index % 2 == 0)];
    }
}
