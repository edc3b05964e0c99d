/*
 * Builds a compiled Windows resource file in memory and can read the strings of a version resource
 * back. Compile drives the writing: it cuts the icon file into images, then passes these, their
 * directory, the version block and the manifest to Entry, which frames and pads each one.
 * VersionInfo nests its data through Block, innermost blocks first, because a parent's length
 * covers its children. VersionStrings goes the other way, with Walk descending through the same
 * layout. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nebulynx.Packing;

/// <summary>
/// The resources of the program for Windows, as a compiled resource file: its icon, its version and its
/// manifest. The compiler's own would name the library, not the program, as the file's original name.
/// </summary>
public static class WindowsResources
{
    /// <summary>
    /// These four numbers are the resource type ids that Windows itself defines, so they can't be
    /// renumbered.
    /// </summary>
    public const ushort IconType = 3;
    public const ushort IconGroupType = 14;
    public const ushort VersionType = 16;
    public const ushort ManifestType = 24;

    /// <summary>
    /// The code page of UTF-16, 0x04B0 in hexadecimal. The string table's key in VersionInfo spells
    /// the same number, and the two must agree for readers to find the table.
    /// </summary>
    private const ushort Unicode = 1200;

    /// <param name="icon">An icon file.</param>
    /// <param name="strings">The version's strings, by their names.</param>
    public static byte[] Compile(
        byte[] icon,
        string manifest,
        Version version,
        IReadOnlyList<KeyValuePair<string, string>> strings
    )
    {
        using var output = new MemoryStream();
        // A compiled resource file opens with an empty entry.
        Entry(output, 0, 0, []);
        var images = IconImages(icon);
        // Image ids count from 1 in file order. IconGroup works out the same ids by itself, so a
        // change of numbering has to be made in both places.
        for (var index = 0; index < images.Count; index++)
            Entry(output, IconType, (ushort)(index + 1), images[index].Data);
        Entry(output, IconGroupType, 1, IconGroup(images));
        Entry(output, VersionType, 1, VersionInfo(version, strings));
        Entry(output, ManifestType, 1, [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(manifest)]);
        return output.ToArray();
    }

    /// <summary>The strings of a version resource, by their names.</summary>
    public static Dictionary<string, string> VersionStrings(byte[] versionInfo)
    {
        var found = new Dictionary<string, string>();
        Walk(versionInfo, 0, versionInfo.Length, found);
        return found;
    }

    private static void Entry(MemoryStream output, ushort type, ushort name, byte[] data)
    {
        // The header has a fixed size because types and names are given as numbers, never as text.
        // Fields that are not written below, such as the language, stay zero.
        Span<byte> header = stackalloc byte[32];
        header.Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(header, (uint)data.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], 32);
        if (type != 0 || name != 0 || data.Length != 0)
        {
            // 0xFFFF says that a numeric id follows in place of a UTF-16 name.
            BinaryPrimitives.WriteUInt16LittleEndian(header[8..], 0xFFFF);
            BinaryPrimitives.WriteUInt16LittleEndian(header[10..], type);
            BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 0xFFFF);
            BinaryPrimitives.WriteUInt16LittleEndian(header[14..], name);
            // Movable, pure and discardable, as resource compilers mark them.
            BinaryPrimitives.WriteUInt16LittleEndian(header[20..], 0x1030);
        }
        else
        {
            BinaryPrimitives.WriteUInt16LittleEndian(header[8..], 0xFFFF);
            BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 0xFFFF);
        }
        output.Write(header);
        output.Write(data);
        // The next header must start on a multiple of four. The padding is not counted in the size
        // written above: 5 bytes of data after the 32 of the header end at 37, and three zeros
        // bring the stream to 40.
        while (output.Position % 4 != 0)
            output.WriteByte(0);
    }

    private static List<IconImage> IconImages(byte[] icon)
    {
        // An icon file has a 6-byte header with the count at offset 4, then 16 bytes for each
        // image. The first 8 describe the picture, and the last 8 give its size and its place in
        // the file.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4));
        var images = new List<IconImage>();
        for (var index = 0; index < count; index++)
        {
            var entry = icon.AsSpan(6 + index * 16, 16);
            var size = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            images.Add(new(entry[..8].ToArray(), icon.AsSpan(offset, size).ToArray()));
        }
        return images;
    }

    private static byte[] IconGroup(List<IconImage> images)
    {
        // Entries take 14 bytes here and not 16, since a 2-byte resource id replaces the 4-byte
        // file offset. Two images make 6 + 28 = 34 bytes.
        var group = new byte[6 + 14 * images.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(4), (ushort)images.Count);
        for (var index = 0; index < images.Count; index++)
        {
            var entry = group.AsSpan(6 + 14 * index);
            images[index].Header.CopyTo(entry);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[index].Data.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[12..], (ushort)(index + 1));
        }
        return group;
    }

    private static byte[] VersionInfo(Version version, IReadOnlyList<KeyValuePair<string, string>> strings)
    {
        var fixedInfo = new byte[52];
        var span = fixedInfo.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xFEEF04BD);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], 0x00010000);
        // Version reports a missing part as -1, which would set every bit, so it is raised to 0.
        // Version 1.2.3 gives 0x00010002 here and 0x00030000 below.
        var high = (uint)(Math.Max(version.Major, 0) << 16 | Math.Max(version.Minor, 0));
        var low = (uint)(Math.Max(version.Build, 0) << 16 | Math.Max(version.Revision, 0));
        // The file version sits at offset 8 and the product version at 16; both get the same
        // number.
        foreach (var at in (int[])[8, 16])
        {
            BinaryPrimitives.WriteUInt32LittleEndian(span[at..], high);
            BinaryPrimitives.WriteUInt32LittleEndian(span[(at + 4)..], low);
        }
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], 0x3F);
        BinaryPrimitives.WriteUInt32LittleEndian(span[32..], 0x00040004); // for 32- and 64-bit Windows
        BinaryPrimitives.WriteUInt32LittleEndian(span[36..], 1); // a program

        // The key is the language, 0000 for neutral, followed by the code page. Lengths of text
        // values count UTF-16 characters with the closing zero, while those of binary values count
        // bytes.
        var table = Block(
            "000004b0",
            [],
            0,
            isText: true,
            [.. strings.Select(pair => Block(pair.Key, Text(pair.Value), pair.Value.Length + 1, true, []))]
        );
        var translation = new byte[4];
        BinaryPrimitives.WriteUInt16LittleEndian(translation.AsSpan(2), Unicode);
        return Block(
            "VS_VERSION_INFO",
            fixedInfo,
            fixedInfo.Length,
            isText: false,
            [
                Block("StringFileInfo", [], 0, true, [table]),
                Block("VarFileInfo", [], 0, true, [Block("Translation", translation, 4, false, [])]),
            ]
        );
    }

    private static byte[] Text(string value) => [.. Encoding.Unicode.GetBytes(value), 0, 0];

    /// <summary>
    /// Writes one node: three 16-bit fields, the key, the value and the children, each part aligned
    /// to four bytes. The fields are filled in last, once the total is known. That total leaves out
    /// any padding after the block, which the parent adds. Key A with the text b takes 6 + 4 bytes,
    /// 2 of padding and 4 of value: length 16, value length 2.
    /// </summary>
    private static byte[] Block(string key, byte[] value, int valueLength, bool isText, byte[][] children)
    {
        using var block = new MemoryStream();
        block.Write(new byte[6]);
        block.Write(Text(key));
        Align(block);
        block.Write(value);
        foreach (var child in children)
        {
            Align(block);
            block.Write(child);
        }
        var bytes = block.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), (ushort)valueLength);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), (ushort)(isText ? 1 : 0));
        return bytes;
    }

    private static void Align(MemoryStream stream)
    {
        while (stream.Position % 4 != 0)
            stream.WriteByte(0);
    }

    /// <summary>
    /// Reads the sibling blocks between start and end. Text with a value is stored, a later
    /// duplicate replacing an earlier one; any other block is searched for children after its
    /// value. Offsets are rounded from the start of the array, so the data must begin with the
    /// outermost block.
    /// </summary>
    private static void Walk(byte[] data, int start, int end, Dictionary<string, string> found)
    {
        var at = start;
        while (at + 6 <= end)
        {
            var length = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));
            var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2));
            var isText = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4)) == 1;
            // A length shorter than the block's own header can't be real, and a zero would keep
            // the loop in place forever.
            if (length < 6)
                return;
            var keyEnd = at + 6;
            while (keyEnd + 1 < end && (data[keyEnd] | data[keyEnd + 1]) != 0)
                keyEnd += 2;
            var key = Encoding.Unicode.GetString(data, at + 6, keyEnd - at - 6);
            // Steps over the key's closing zero, then rounds up to four: a key that ends at 8 puts
            // the value at 12.
            var valueStart = (keyEnd + 2 + 3) & ~3;
            var valueBytes = isText ? valueLength * 2 : valueLength;
            if (isText && valueLength > 0)
                found[key] = Encoding.Unicode.GetString(data, valueStart, Math.Max(valueBytes - 2, 0));
            else
                Walk(data, (valueStart + valueBytes + 3) & ~3, at + length, found);
            at = (at + length + 3) & ~3;
        }
    }

    private sealed record IconImage(byte[] Header, byte[] Data);
}
