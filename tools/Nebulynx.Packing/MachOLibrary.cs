/*
 * Tells which processors a Mach-O file has code for and cuts one processor's code out of a
 * universal file. The first four bytes decide the path: a file for one processor is answered from
 * its header, while a universal one goes through Slices, which reads the table at its start.
 * Callers get the wanted processor type from ArchitectureOf.
 */
using System.Buffers.Binary;

namespace Nebulynx.Packing;

/// <summary>A library of macOS: one architecture's code, or a universal file holding several.</summary>
public static class MachOLibrary
{
    /// <summary>
    /// Processor types as Mach-O writes them: 0x01000000 marks 64-bit, added to 12 for ARM and 7
    /// for Intel.
    /// </summary>
    public const int Arm64 = 0x0100000C;
    public const int X64 = 0x01000007;

    /// <summary>
    /// A universal file's header is big-endian, while the code for one processor is little-endian
    /// here, so the magics are read in different byte orders.
    /// </summary>
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint UniversalMagic64 = 0xCAFEBABF;
    private const uint ThinMagic64 = 0xFEEDFACF;

    /// <summary>
    /// Only the ending counts: osx-arm64 gives Arm64, and whatever does not end in arm64 gives X64.
    /// </summary>
    public static int ArchitectureOf(string runtimeIdentifier) =>
        runtimeIdentifier.EndsWith("arm64", StringComparison.Ordinal) ? Arm64 : X64;

    /// <summary>
    /// Eight bytes cover the magic and the number after it, which is the processor type or the
    /// count of slices.
    /// </summary>
    public static bool Is(ReadOnlySpan<byte> file) =>
        file.Length >= 8
        && (
            BinaryPrimitives.ReadUInt32BigEndian(file) is UniversalMagic or UniversalMagic64
            || BinaryPrimitives.ReadUInt32LittleEndian(file) == ThinMagic64
        );

    /// <summary>The processor types whose code the file holds.</summary>
    public static IReadOnlyList<int> Architectures(byte[] file) =>
        BinaryPrimitives.ReadUInt32LittleEndian(file) == ThinMagic64
            ? [BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4))]
            : [.. Slices(file).Select(slice => slice.Architecture)];

    /// <summary>
    /// Only the given architecture's code, as it stands in a universal file, signature and all. Null where the
    /// file holds nothing else already; an error where it lacks that architecture.
    /// </summary>
    public static byte[]? Only(byte[] file, int architecture)
    {
        // Null tells the caller to keep the file as it is; NativeLibraries.Prepare then writes the
        // bytes it read.
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == ThinMagic64)
            return Architectures(file)[0] == architecture
                ? null
                : throw new InvalidDataException("The library is built for another processor.");
        // A universal file is cut even if this is its only slice, since the table around it goes.
        var slice = Slices(file).FirstOrDefault(slice => slice.Architecture == architecture);
        return slice is null
            ? throw new InvalidDataException("The universal library lacks the processor's code.")
            : file.AsSpan((int)slice.Offset, (int)slice.Size).ToArray();
    }

    private static List<Slice> Slices(byte[] file)
    {
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (magic is not (UniversalMagic or UniversalMagic64))
            throw new InvalidDataException("This is no Mach-O file.");
        var wide = magic == UniversalMagic64;
        var count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        // An entry holds processor type and subtype, then offset, size and alignment. Offset and
        // size take four bytes each in the narrow form, at 8 and 12, and eight in the wide one, at
        // 8 and 16.
        var entrySize = wide ? 32 : 20;
        var slices = new List<Slice>();
        for (var index = 0; index < count; index++)
        {
            // The table follows the eight bytes of magic and count, so the second narrow entry
            // starts at 8 + 20 = 28.
            var entry = file.AsSpan(8 + index * entrySize, entrySize);
            var architecture = BinaryPrimitives.ReadInt32BigEndian(entry);
            slices.Add(
                wide
                    ? new(
                        architecture,
                        BinaryPrimitives.ReadUInt64BigEndian(entry[8..]),
                        BinaryPrimitives.ReadUInt64BigEndian(entry[16..])
                    )
                    : new(
                        architecture,
                        BinaryPrimitives.ReadUInt32BigEndian(entry[8..]),
                        BinaryPrimitives.ReadUInt32BigEndian(entry[12..])
                    )
            );
        }
        return slices;
    }

    private sealed record Slice(int Architecture, ulong Offset, ulong Size);
}
