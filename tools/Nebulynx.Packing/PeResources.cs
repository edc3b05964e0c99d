/*
 * Reads a Windows program's resources into memory when constructed, and tells whether it is a
 * windowed program. The constructor walks the resource tree through Children, from type to name to
 * language, and turns each leaf's address into a file offset with OffsetOf. OfType then answers
 * from the collected entries without going back to the file.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Nebulynx.Packing;

/// <summary>The resources that a program for Windows carries, read from its resource section.</summary>
public sealed class PeResources
{
    /// <summary>
    /// Type and Name are -1 where the file gives a string instead of a number. The language is not
    /// kept, so one name in two languages makes two entries.
    /// </summary>
    private readonly List<(int Type, int Name, byte[] Data)> entries = [];

    public PeResources(string path)
    {
        var file = File.ReadAllBytes(path);
        using var reader = new PEReader(new MemoryStream(file));
        var headers = reader.PEHeaders;
        // Set before the early return, so it also holds for a program without resources.
        IsWindowed = headers.PEHeader!.Subsystem == Subsystem.WindowsGui;
        var table = headers.PEHeader.ResourceTableDirectory;
        if (table.Size == 0 || !headers.TryGetDirectoryOffset(table, out var root))
            return;

        // Turns an address in the loaded program into a place in the file. With a section loaded
        // at 0x5000 and stored at 0x3200, address 0x5120 gives 0x3320. An address outside the
        // sections throws.
        int OffsetOf(int address)
        {
            var section = headers.SectionHeaders.First(section =>
                address >= section.VirtualAddress && address < section.VirtualAddress + section.VirtualSize
            );
            return address - section.VirtualAddress + section.PointerToRawData;
        }

        IEnumerable<(int Id, int Offset, bool IsDirectory)> Children(int directory)
        {
            var span = file.AsSpan(root + directory);
            // Entries with string names and those with numbers are counted apart, at 12 and 14,
            // but stand in one row after the 16-byte header.
            var count =
                BinaryPrimitives.ReadUInt16LittleEndian(span[12..])
                + BinaryPrimitives.ReadUInt16LittleEndian(span[14..]);
            for (var index = 0; index < count; index++)
            {
                // Sliced anew on each turn, since a span cannot live on across a yield.
                var entry = file.AsSpan(root + directory + 16 + 8 * index);
                var name = BinaryPrimitives.ReadUInt32LittleEndian(entry);
                var offset = BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]);
                // The top bit of the first number marks a string name, that of the second a
                // subdirectory; the other 31 bits are an offset from root. So 0x80000030 is a
                // directory at 0x30.
                yield return (
                    (name & 0x80000000) != 0 ? -1 : (int)name,
                    (int)(offset & 0x7FFFFFFF),
                    (offset & 0x80000000) != 0
                );
            }
        }

        foreach (var type in Children(0).Where(child => child.IsDirectory).ToList())
        foreach (var name in Children(type.Offset).Where(child => child.IsDirectory).ToList())
        foreach (var language in Children(name.Offset).Where(child => !child.IsDirectory).ToList())
        {
            // The leaf itself is found from root, but the address in it is one of the loaded
            // program and needs OffsetOf.
            var leaf = file.AsSpan(root + language.Offset);
            var address = BinaryPrimitives.ReadInt32LittleEndian(leaf);
            var size = BinaryPrimitives.ReadInt32LittleEndian(leaf[4..]);
            entries.Add((type.Id, name.Id, file.AsSpan(OffsetOf(address), size).ToArray()));
        }
    }

    /// <summary>A program with a window of its own, and no console.</summary>
    public bool IsWindowed { get; }

    /// <summary>
    /// Hands out the stored arrays themselves, so a caller that writes to one changes later
    /// answers.
    /// </summary>
    public IEnumerable<byte[]> OfType(int type) =>
        entries.Where(entry => entry.Type == type).Select(entry => entry.Data);
}
