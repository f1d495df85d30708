/*
 * Writes a 44-byte header and then the samples, left before right; the sizes come first, so the
 * whole clip is prepared before writing starts.
 */
namespace Hivefall.Playtest.Gallery;

/// <summary>Saves a clip as a 16-bit stereo WAV file.</summary>
public static class WavFile
{
    /// <summary>
    /// The constants' types matter: BinaryWriter writes a short as 2 bytes and an int as 4.
    /// </summary>
    const short Channels = 2;
    const short FrameBytes = Channels * sizeof(short);
    const short UncompressedFormat = 1;
    const int FormatBytes = 16;
    /// <summary>
    /// 4 for "WAVE", 24 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    const int HeaderBytesAfterSize = 36;

    public static void Write(string path, SoundClip clip)
    {
        var frames = clip.Prepare();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + frames.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(UncompressedFormat);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            file.Write(frame.Left);
            file.Write(frame.Right);
        }
    }
}
