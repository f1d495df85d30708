using System.Buffers.Binary;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// A Mach-O file for several processors: a big-endian header listing the slices, each slice aligned to a power of two
/// that the header gives. A Mac holds one with a gap that is not zero, or bytes after the last slice, suspect.
/// </summary>
static class UniversalBinary
{
    const uint Magic = 0xcafebabe;
    const int HeaderLength = 8;
    const int EntryLength = 20;

    /// <summary>A processor's code and the power of two that its offset in a universal file is a multiple of.</summary>
    public sealed record Slice(uint CpuType, uint CpuSubtype, int Align, byte[] Bytes);

    /// <summary>The slices of a universal file, or null for a file of one processor only.</summary>
    public static IReadOnlyList<Slice>? Split(byte[] file, string name)
    {
        if (file.Length < HeaderLength || BinaryPrimitives.ReadUInt32BigEndian(file) != Magic) return null;
        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        if (count <= 0 || HeaderLength + (long)count * EntryLength > file.Length)
            throw new InvalidDataException($"{name} is neither a Mach-O nor a universal file that lists its slices.");
        return Enumerable.Range(0, count).Select(index =>
        {
            var entry = file.AsSpan(HeaderLength + index * EntryLength, EntryLength);
            var (offset, length, align) = (Read(entry, 8), Read(entry, 12), Read(entry, 16));
            if ((long)offset + length > file.Length || align > 30)
                throw new InvalidDataException($"{name} lists a slice past its end, or one that cannot be aligned.");
            return new Slice(Read(entry, 0), Read(entry, 4), (int)align, file[(int)offset..(int)(offset + length)]);
        }).ToList();
    }

    /// <summary>The slices in order, each at the first offset after the one before that its alignment allows.</summary>
    public static byte[] Join(IReadOnlyList<Slice> slices)
    {
        var offsets = new long[slices.Count];
        var end = (long)HeaderLength + slices.Count * EntryLength;
        for (var index = 0; index < slices.Count; index++)
        {
            var align = 1L << slices[index].Align;
            offsets[index] = (end + align - 1) / align * align;
            end = offsets[index] + slices[index].Bytes.Length;
        }

        if (end > uint.MaxValue) throw new InvalidDataException("A universal file cannot be larger than 4 GiB.");
        var file = new byte[end];
        BinaryPrimitives.WriteUInt32BigEndian(file, Magic);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), slices.Count);
        for (var index = 0; index < slices.Count; index++)
        {
            var slice = slices[index];
            var entry = file.AsSpan(HeaderLength + index * EntryLength, EntryLength);
            uint[] fields = [slice.CpuType, slice.CpuSubtype, (uint)offsets[index], (uint)slice.Bytes.Length,
                (uint)slice.Align];
            for (var field = 0; field < fields.Length; field++)
                BinaryPrimitives.WriteUInt32BigEndian(entry[(4 * field)..], fields[field]);
            slice.Bytes.CopyTo(file, offsets[index]);
        }

        return file;
    }

    static uint Read(ReadOnlySpan<byte> entry, int at) => BinaryPrimitives.ReadUInt32BigEndian(entry[at..]);
}
