/*
 * Seals a FakeApp whose library or executable has been replaced with a FakeMachO of chosen sizes,
 * then reads the signed bytes back. The tests cover where a new signature and its load command go,
 * how little header room is enough, how a universal file is packed again, and that sealing is
 * repeatable. They rely on the fixed places that FakeMachO publishes, so a change to its layout
 * must keep those constants true. The contents of the signature are checked only for its leading
 * magic number.
 */
using System.Buffers.Binary;
using Hivefall.Playtest.Packaging;

namespace Hivefall.Tests.Playtest.Sealing;

public sealed class MachOSigningTests : IDisposable
{
    readonly FakeApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(FakeMachO.Arm64, 0x4000)]
    [InlineData(FakeMachO.X86_64, 0x2000)]
    public void A_library_with_no_signature_gets_one_after_its_last_load_command_and_at_the_end_of_linkedit(
        uint cpu, ulong vmSize)
    {
        // The signature will not fit in the page that __LINKEDIT maps, so the mapping must grow by the processor's.
        var unsigned = new FakeMachO(cpu, LinkEditLength: 0xf01).Build();
        // Replaces the universal library with a single image, so offsets in the file are offsets
        // in the Mach-O.
        app.Write(FakeApp.Library, unsigned);

        AppSeal.Seal(app.App);

        // Past the end of __LINKEDIT, rounded up to 16, and a multiple of 16 long.
        var signed = app.Read(FakeApp.Library);
        // The unsigned file ends at 0x2000 + 0xf01 = 0x2f01, which rounds up to 0x2f10 and leaves
        // 15 bytes that must be zero.
        const int dataOffset = 0x2f10;
        var dataSize = signed.Length - dataOffset;
        Assert.Equal(0, dataSize % 16);
        Assert.Equal(0xfade0cc0u, BinaryPrimitives.ReadUInt32BigEndian(signed.AsSpan(dataOffset)));
        Assert.All(signed[unsigned.Length..dataOffset], zero => Assert.Equal(0, zero));

        // Nothing else moves.
        var expected = unsigned.ToArray();
        // The header's count of load commands, four before and five with the signature's.
        Write(expected, 16, 5);
        // The header's total size of the commands: 304 - 32 + 16 = 288.
        Write(expected, 20, FakeMachO.CommandsEnd - 32 + FakeMachO.SignatureCommandLength);
        uint[] command = [0x1d, FakeMachO.SignatureCommandLength, dataOffset, (uint)dataSize];
        for (var at = 0; at < command.Length; at++) Write(expected, FakeMachO.CommandsEnd + 4 * at, command[at]);
        // At 32 into a segment command is its size in memory, rounded to pages of 16 KiB for Arm
        // and 4 KiB for Intel; at 48 is its exact size in the file.
        BinaryPrimitives.WriteUInt64LittleEndian(expected.AsSpan(FakeMachO.LinkEditAt + 32), vmSize);
        BinaryPrimitives.WriteUInt64LittleEndian(expected.AsSpan(FakeMachO.LinkEditAt + 48),
            (ulong)(signed.Length - FakeMachO.TextLength));
        // Compares the whole of the old length, so a stray change to the code or to another
        // command fails too.
        Assert.Equal(expected, signed[..unsigned.Length]);
    }

    [Theory]
    [InlineData(FakeApp.Library, 15)]
    [InlineData(FakeApp.Library, 0)]
    [InlineData(FakeApp.Executable, 8)]
    public void A_mach_o_with_no_room_for_a_signature_command_stops_the_seal_and_leaves_the_app_as_it_was(
        string path, int room)
    {
        // Keeps the replacement's type in step with its path, so that the lack of room is what
        // stops the seal.
        var fileType = path == FakeApp.Library ? FakeMachO.Library : FakeMachO.Executable;
        // The command needs 16 bytes, so 15 is the largest room that must be refused.
        app.Write(path, new FakeMachO(FileType: fileType, HeaderRoom: room).Build());
        var before = app.Everything();

        var failure = Assert.Throws<InvalidDataException>(() => AppSeal.Seal(app.App));

        Assert.Equal($"Contents/{path} has no room after its load commands for a signature's; "
            + "link it with more header padding.", failure.Message);
        Assert.Equal(before, app.Everything());
    }

    [Fact]
    public void Just_enough_room_after_the_load_commands_takes_the_signature_command()
    {
        app.Write(FakeApp.Library, new FakeMachO(HeaderRoom: FakeMachO.SignatureCommandLength).Build());

        AppSeal.Seal(app.App);

        var signed = app.Read(FakeApp.Library);
        Assert.Equal(0x1du, BinaryPrimitives.ReadUInt32LittleEndian(signed.AsSpan(FakeMachO.CommandsEnd)));
    }

    [Fact]
    public void A_universal_library_is_rebuilt_with_its_slices_in_order_aligned_with_zeros_between_and_nothing_after()
    {
        // The Intel slice's old signature is large, and the new one small enough to move the Arm slice 16 KiB nearer
        // the start. The Arm slice has none, and grows.
        var intel = new FakeMachO(FakeMachO.X86_64, SignedBy: FakeMachO.Signer.Sdk, LinkEditLength: 0x1000,
            SignatureRoom: 0x1400);
        // The old Intel slice takes 0x3000 bytes of code and 309 + 0x1400 of signature, 17717 in
        // all. That is over 16 KiB, so the Arm slice starts out at 0xc000.
        app.Write(FakeApp.Library, FakeMachO.Universal(intel, new FakeMachO(FakeMachO.Arm64, LinkEditLength: 0x3ff0)));

        AppSeal.Seal(app.App);

        var file = app.Read(FakeApp.Library);
        Assert.Equal(0xcafebabeu, BigEndian(file, 0));
        Assert.Equal(2u, BigEndian(file, 4));
        // Where the table ends: eight bytes of header and twenty for each slice. From here on it
        // tracks the end of what has been checked.
        var end = 8 + 2 * 20;
        foreach (var (slot, cpu) in new[] { (0, FakeMachO.X86_64), (1, FakeMachO.Arm64) })
        {
            var entry = 8 + 20 * slot;
            var (offset, length) = ((int)BigEndian(file, entry + 8), (int)BigEndian(file, entry + 12));
            Assert.Equal([cpu, 14u], new[] { BigEndian(file, entry), BigEndian(file, entry + 16) });
            // Worked out from the end of the slice before, so a gap larger than the alignment
            // needs fails as well.
            Assert.Equal((end + 0x3fff) / 0x4000 * 0x4000, offset);
            Assert.All(file[end..offset], zero => Assert.Equal(0, zero));
            Assert.Equal(0xfeedfacfu, BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(offset)));
            // Skips the command's kind and size to reach its offset and length. Both slices have
            // it at the same place, whether it was there before or is new.
            var signature = file.AsSpan(offset + FakeMachO.CommandsEnd + 8);
            var dataOffset = (int)BinaryPrimitives.ReadUInt32LittleEndian(signature);
            // The signature must reach exactly to the end of the slice, with none of the old
            // reserved room left over.
            Assert.Equal(length, dataOffset + (int)BinaryPrimitives.ReadUInt32LittleEndian(signature[4..]));
            Assert.Equal(0xfade0cc0u, BigEndian(file, offset + dataOffset));
            end = offset + length;
        }

        // The offset in the second table entry, down from 0xc000 now that the Intel slice fits in
        // 16 KiB.
        Assert.Equal(0x8000, (int)BigEndian(file, 8 + 20 + 8));
        Assert.Equal(end, file.Length);
    }

    [Fact]
    public void Sealing_gives_the_same_bytes_every_time_and_again_over_its_own_seal()
    {
        // Lives in another temporary folder, so a seal that depended on the app's path would
        // differ.
        using var twin = new FakeApp();
        AppSeal.Seal(app.App);
        var first = app.Everything();

        AppSeal.Seal(twin.App);
        // Runs over an app that is already sealed, so it must replace its own signatures without
        // growing or moving anything.
        AppSeal.Seal(app.App);

        Assert.Equal(first, twin.Everything());
        Assert.Equal(first, app.Everything());
    }

    static uint BigEndian(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));

    static void Write(byte[] bytes, int at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at), value);

}
