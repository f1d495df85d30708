using System.Buffers.Binary;

namespace Hivefall.SealCheck.Code;

/// <summary>
/// A Mach-O file cut into its slices: one for a thin file, one per architecture for a universal one. A universal file
/// with overlapping slices, a misaligned slice, bytes between slices or after the last is one that a Mac distrusts.
/// </summary>
public static class MachFile
{
    const uint Universal = 0xcafebabe;
    const uint Thin64 = 0xfeedfacf;
    const int HeaderSize = 8, EntrySize = 20;

    public static bool IsMachO(byte[] file) =>
        file.Length >= 4 && (BinaryPrimitives.ReadUInt32BigEndian(file) == Universal ||
                             BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64);

    /// <summary>The slices of the file, or none if its layout is wrong (told in problems).</summary>
    public static List<MachSlice> SlicesOf(byte[] file, string where, List<string> problems)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != Universal)
            return [new MachSlice(file.AsMemory())];

        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        var end = HeaderSize + count * EntrySize;
        if (count is < 1 or > 16 || end > file.Length)
        {
            problems.Add($"{where}: a universal header of {count} slices");
            return [];
        }

        List<(int Offset, int Size, int Align, uint CpuType)> entries = [];
        for (var at = HeaderSize; at < end; at += EntrySize)
        {
            var entry = file.AsSpan(at);
            entries.Add((BinaryPrimitives.ReadInt32BigEndian(entry[8..]),
                BinaryPrimitives.ReadInt32BigEndian(entry[12..]), BinaryPrimitives.ReadInt32BigEndian(entry[16..]),
                BinaryPrimitives.ReadUInt32BigEndian(entry)));
        }

        List<MachSlice> slices = [];
        foreach (var (offset, size, align, cpuType) in entries.OrderBy(entry => entry.Offset))
        {
            if (align is < 0 or > 20 || offset % (1 << align) != 0)
                problems.Add($"{where}: a slice at {offset} is not aligned to 2^{align}");
            if (offset < end || size < 32 || (long)offset + size > file.Length)
            {
                problems.Add($"{where}: a slice at {offset} of {size} bytes overlaps another or the file's end");
                return [];
            }

            if (file.AsSpan(end, offset - end).ContainsAnyExcept((byte)0))
                problems.Add($"{where}: the bytes before the slice at {offset} are not zero");
            var slice = new MachSlice(file.AsMemory(offset, size));
            if (slice.CpuType != cpuType)
                problems.Add($"{where}: the universal header says CPU {cpuType:x} for a slice of {slice.Architecture}");
            slices.Add(slice);
            end = offset + size;
        }

        if (end != file.Length)
            problems.Add($"{where}: the file goes on for {file.Length - end} bytes after its last slice");
        return slices;
    }
}
