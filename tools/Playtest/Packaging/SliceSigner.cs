using System.Buffers.Binary;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// Signs one slice ad hoc. The old signature is cut off where it started, and the load commands are made to hold the
/// new one before any page is hashed, since the header is on the first page. The signature ends the slice, inside
/// <c>__LINKEDIT</c>, as a Mac requires.
/// </summary>
static class SliceSigner
{
    const int SignatureAlignment = 16;

    /// <returns>The signed slice, and its cdhash.</returns>
    public static (byte[] Signed, byte[] CdHash) Sign(
        byte[] slice, MachOSlice layout, string identifier, IReadOnlyList<byte[]> special, string name)
    {
        var start = SignatureStart(slice, layout, name);
        var codeDirectoryLength = CodeDirectory.Length(identifier, special.Count, start);
        var length = RoundUp(EmbeddedSignature.Length(codeDirectoryLength), SignatureAlignment);
        var signed = new byte[start + length];
        slice.AsSpan(0, Math.Min(start, slice.Length)).CopyTo(signed);

        var command = layout.Signature?.At ?? Insert(signed, layout);
        Write32(signed, command + MachOSlice.SignatureCommand.DataOffsetAt, (uint)start);
        Write32(signed, command + MachOSlice.SignatureCommand.DataSizeAt, (uint)length);
        var linkEdit = layout.LinkEdit;
        var fileSize = (ulong)signed.Length - linkEdit.FileOffset;
        Write64(signed, linkEdit.At + MachOSlice.SegmentCommand.FileSizeAt, fileSize);
        if (fileSize > linkEdit.VmSize)
        {
            var vmSize = RoundUp(fileSize, PageSize(layout, name));
            Write64(signed, linkEdit.At + MachOSlice.SegmentCommand.VmSizeAt, vmSize);
        }

        var codeDirectory = CodeDirectory.Build(signed.AsSpan(0, start), layout, identifier, special);
        EmbeddedSignature.Pack(codeDirectory).CopyTo(signed, start);
        return (signed, CodeDirectory.CdHash(codeDirectory));
    }

    // The old signature's place, or, for a slice with none, the end of its __LINKEDIT.
    static int SignatureStart(byte[] slice, MachOSlice layout, string name)
    {
        if (layout.LinkEdit.FileEnd != (ulong)slice.Length)
            throw new InvalidDataException($"{name} does not end with its __LINKEDIT segment, where a signature goes.");
        if (layout.Signature is not { } signature)
        {
            var room = slice.AsSpan(layout.CommandsEnd, (int)Math.Min(MachOSlice.CodeSignatureLength,
                Math.Max(0, layout.FirstSection - layout.CommandsEnd)));
            if (room.Length < MachOSlice.CodeSignatureLength || room.ContainsAnyExcept((byte)0))
                throw new InvalidDataException($"{name} has no room after its load commands for a signature's; "
                    + "link it with more header padding.");
            return RoundUp(slice.Length, SignatureAlignment);
        }

        if (signature.DataOffset < layout.LinkEdit.FileOffset
            || (long)signature.DataOffset + signature.DataSize != slice.Length)
            throw new InvalidDataException($"{name} has a signature that does not end its __LINKEDIT segment.");
        return (int)signature.DataOffset;
    }

    // A new LC_CODE_SIGNATURE goes after the last load command.
    static int Insert(byte[] signed, MachOSlice layout)
    {
        Write32(signed, MachOSlice.CommandCountAt, (uint)layout.CommandCount + 1);
        Write32(signed, MachOSlice.CommandsLengthAt, (uint)(layout.CommandsLength + MachOSlice.CodeSignatureLength));
        Write32(signed, layout.CommandsEnd, MachOSlice.CodeSignature);
        Write32(signed, layout.CommandsEnd + 4, MachOSlice.CodeSignatureLength);
        return layout.CommandsEnd;
    }

    // The granule in which the processor maps segments into memory.
    static ulong PageSize(MachOSlice layout, string name) => layout.CpuType switch
    {
        MachOSlice.Arm64 => 0x4000,
        MachOSlice.X86_64 => 0x1000,
        _ => throw new InvalidDataException($"{name} is for a processor that a Mac does not have."),
    };

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    static ulong RoundUp(ulong value, ulong step) => (value + step - 1) / step * step;

    static void Write32(byte[] bytes, int at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at), value);

    static void Write64(byte[] bytes, int at, ulong value) =>
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(at), value);
}
