/*
 * Reads the section table of a 64-bit little-endian ELF file and can write the file anew without
 * its symbol tables. Both public readers go through Sections, which rejects other files.
 * WithoutSymbols picks the sections to drop, renumbers the rest, copies the mapped part unchanged,
 * and then appends the remaining sections and a new section table. Last it patches the file header
 * to point at that table. The input array is not changed.
 */
using System.Buffers.Binary;

namespace Nebulynx.Packing;

/// <summary>A shared library of 64-bit Linux, as far as its sections go.</summary>
public static class ElfLibrary
{
    private const int HeaderSize = 64;
    private const int SectionHeaderSize = 64;
    private const int ProgramHeaderSize = 56;
    private const uint SymbolTableType = 2;
    private const uint StringTableType = 3;
    private const uint NoBitsType = 8;
    private const ulong AllocatedFlag = 0x2;
    private const ulong InfoLinkFlag = 0x40;

    /// <summary>
    /// The length is tested first, so a short file gives false instead of an exception. Byte 4 is 2
    /// for 64-bit, and byte 5 is 1 for little-endian.
    /// </summary>
    public static bool Is(ReadOnlySpan<byte> file) =>
        file.Length >= HeaderSize
        && file[..4].SequenceEqual((ReadOnlySpan<byte>)[0x7F, (byte)'E', (byte)'L', (byte)'F'])
        && file[4] == 2
        && file[5] == 1;

    /// <summary>The names of its sections, in their order.</summary>
    public static IReadOnlyList<string> SectionNames(byte[] file)
    {
        // The header field at 62 is the index of the section that holds the names of the others.
        var sections = Sections(file);
        var names = sections[BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(62))];
        return [.. sections.Select(section => NameOf(file, names, section))];
    }

    /// <summary>
    /// The library without its symbol table and that table's strings, which only debuggers and profilers read:
    /// the loader looks names up in the dynamic symbols, which stay. Null where there is no symbol table.
    /// </summary>
    public static byte[]? WithoutSymbols(byte[] file)
    {
        var sections = Sections(file);
        var namesIndex = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(62));
        var removed = new HashSet<int>();
        for (var index = 0; index < sections.Count; index++)
            if (sections[index].Type == SymbolTableType)
                removed.Add(index);
        if (removed.Count == 0)
            return null;
        // Loops over a copy, because the set grows inside the loop.
        foreach (var table in removed.ToArray())
        {
            // A symbol table's Link is the index of its string table. Those strings go too, unless
            // a section that stays links to them or they also hold the section names.
            var strings = (int)sections[table].Link;
            var sharedElsewhere = sections
                .Where((section, index) => !removed.Contains(index) && section.Link == strings)
                .Any();
            if (sections[strings].Type == StringTableType && strings != namesIndex && !sharedElsewhere)
                removed.Add(strings);
        }

        // Maps old indices to new ones, with 0, the index of no section, for those removed. With
        // six sections and 3 and 5 removed, newIndex is 0, 1, 2, 0, 3, 0 and kept is 0, 1, 2, 4.
        var newIndex = new int[sections.Count];
        var kept = new List<int>();
        for (var index = 0; index < sections.Count; index++)
        {
            newIndex[index] = removed.Contains(index) ? 0 : kept.Count;
            if (!removed.Contains(index))
                kept.Add(index);
        }

        // What the loader maps stays byte for byte where it was; only the sections after it move up.
        var mappedEnd = MappedEnd(file, sections);
        using var output = new MemoryStream();
        output.Write(file, 0, (int)mappedEnd);
        // Starts from the old offsets, so sections inside the mapped part keep theirs; only those
        // written again below get a new one.
        var offsets = sections.Select(section => section.Offset).ToArray();
        foreach (var index in kept.OrderBy(index => sections[index].Offset))
        {
            var section = sections[index];
            // Skipped are the empty section 0, sections without bytes in the file, and those
            // already copied with the mapped part.
            if (index == 0 || section.Type == NoBitsType || section.Offset + section.Size <= mappedEnd)
                continue;
            // An alignment of 0 means none, and would divide by zero in Pad.
            Pad(output, Math.Max(section.Alignment, 1));
            offsets[index] = (ulong)output.Position;
            output.Write(file, (int)section.Offset, (int)section.Size);
        }

        Pad(output, 8);
        var tableOffset = output.Position;
        // Headers are written in the order of kept, so each lands at the position that newIndex
        // gives it.
        foreach (var index in kept)
        {
            var header = file.AsSpan((int)sections[index].HeaderOffset, SectionHeaderSize).ToArray();
            BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(24), offsets[index]);
            // Links are section indices and must follow the renumbering. Info is one only where
            // the flag says so; elsewhere it may be a plain count and is left alone.
            BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(40), (uint)newIndex[sections[index].Link]);
            if ((sections[index].Flags & InfoLinkFlag) != 0)
                BinaryPrimitives.WriteUInt32LittleEndian(
                    header.AsSpan(44),
                    (uint)newIndex[sections[index].Info]
                );
            output.Write(header);
        }

        // The file header still describes the old table: 40 holds its offset, 60 the number of
        // sections, 62 the index of the names.
        var result = output.ToArray();
        BinaryPrimitives.WriteUInt64LittleEndian(result.AsSpan(40), (ulong)tableOffset);
        BinaryPrimitives.WriteUInt16LittleEndian(result.AsSpan(60), (ushort)kept.Count);
        BinaryPrimitives.WriteUInt16LittleEndian(result.AsSpan(62), (ushort)newIndex[namesIndex]);
        return result;
    }

    /// <summary>
    /// The end of the last byte that a segment or an allocated section takes from the file. Cutting
    /// or shifting anything before it would break the offsets in the program headers, which are not
    /// rewritten.
    /// </summary>
    private static ulong MappedEnd(byte[] file, List<Section> sections)
    {
        var programHeaders = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(32));
        var programCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(56));
        // Starts past the file header and the program headers: with these at 64 and nine of them,
        // 64 + 9 * 56 = 568.
        var end = Math.Max(HeaderSize, programHeaders + programCount * (ulong)ProgramHeaderSize);
        for (var index = 0; index < programCount; index++)
        {
            var header = file.AsSpan((int)programHeaders + index * ProgramHeaderSize);
            // Adds the segment's offset, at 8, to its size in the file, at 32. The size in memory
            // can be larger and does not count here.
            end = Math.Max(
                end,
                BinaryPrimitives.ReadUInt64LittleEndian(header[8..])
                    + BinaryPrimitives.ReadUInt64LittleEndian(header[32..])
            );
        }
        foreach (var section in sections)
            if ((section.Flags & AllocatedFlag) != 0 && section.Type != NoBitsType)
                end = Math.Max(end, section.Offset + section.Size);
        return end;
    }

    private static List<Section> Sections(byte[] file)
    {
        if (!Is(file))
            throw new InvalidDataException("This is no 64-bit little-endian ELF file.");
        var tableOffset = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(40));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(60));
        var sections = new List<Section>(count);
        for (var index = 0; index < count; index++)
        {
            // The place of the header is kept in the Section, so that WithoutSymbols can copy all
            // its 64 bytes, fields not parsed here included.
            var headerOffset = tableOffset + (ulong)(index * SectionHeaderSize);
            var header = file.AsSpan((int)headerOffset, SectionHeaderSize);
            sections.Add(
                new(
                    headerOffset,
                    BinaryPrimitives.ReadUInt32LittleEndian(header),
                    BinaryPrimitives.ReadUInt32LittleEndian(header[4..]),
                    BinaryPrimitives.ReadUInt64LittleEndian(header[8..]),
                    BinaryPrimitives.ReadUInt64LittleEndian(header[24..]),
                    BinaryPrimitives.ReadUInt64LittleEndian(header[32..]),
                    BinaryPrimitives.ReadUInt32LittleEndian(header[40..]),
                    BinaryPrimitives.ReadUInt32LittleEndian(header[44..]),
                    BinaryPrimitives.ReadUInt64LittleEndian(header[48..])
                )
            );
        }
        return sections;
    }

    /// <summary>
    /// Name is an offset into the names section, and the name runs to the next zero byte. With the
    /// section at 1000 and Name 17, a zero at 1024 gives the seven characters from 1017.
    /// </summary>
    private static string NameOf(byte[] file, Section names, Section section)
    {
        var start = (int)(names.Offset + section.Name);
        var length = Array.IndexOf(file, (byte)0, start) - start;
        return System.Text.Encoding.ASCII.GetString(file, start, length);
    }

    /// <summary>
    /// Writes zeros up to the next multiple: from 570 with alignment 16, six bytes to 576. A
    /// position already on a multiple gets none.
    /// </summary>
    private static void Pad(MemoryStream output, ulong alignment)
    {
        while ((ulong)output.Position % alignment != 0)
            output.WriteByte(0);
    }

    private sealed record Section(
        ulong HeaderOffset,
        uint Name,
        uint Type,
        ulong Flags,
        ulong Offset,
        ulong Size,
        uint Link,
        uint Info,
        ulong Alignment
    );
}
