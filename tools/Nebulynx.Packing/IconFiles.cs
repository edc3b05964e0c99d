using System.Buffers.Binary;
using System.Text;

namespace Nebulynx.Packing;

/// <summary>The icon files of Windows and macOS, made of PNG pictures of one drawing.</summary>
public static class IconFiles
{
    /// <summary>The sides, in pixels, that an icon of Windows holds.</summary>
    public static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The kinds of picture in an icon of macOS, by the side that each is drawn at.</summary>
    public static readonly (string Kind, int Side)[] MacKinds =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
    ];

    /// <param name="pictures">PNG pictures, by the side they are drawn at.</param>
    public static byte[] Windows(IReadOnlyDictionary<int, byte[]> pictures)
    {
        using var output = new MemoryStream();
        var header = new byte[6 + 16 * WindowsSides.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)WindowsSides.Length);
        var offset = header.Length;
        for (var index = 0; index < WindowsSides.Length; index++)
        {
            var side = WindowsSides[index];
            var entry = header.AsSpan(6 + 16 * index);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[side].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += pictures[side].Length;
        }
        output.Write(header);
        foreach (var side in WindowsSides)
            output.Write(pictures[side]);
        return output.ToArray();
    }

    /// <param name="pictures">PNG pictures, by the side they are drawn at.</param>
    public static byte[] Mac(IReadOnlyDictionary<int, byte[]> pictures)
    {
        using var output = new MemoryStream();
        output.Write(new byte[8]);
        Span<byte> header = stackalloc byte[8];
        foreach (var (kind, side) in MacKinds)
        {
            Encoding.ASCII.GetBytes(kind, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], pictures[side].Length + 8);
            output.Write(header);
            output.Write(pictures[side]);
        }
        var bytes = output.ToArray();
        Encoding.ASCII.GetBytes("icns", bytes);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    /// <summary>The kinds of picture in an icon of macOS.</summary>
    public static IReadOnlyList<string> MacKindsIn(byte[] icns)
    {
        var kinds = new List<string>();
        for (
            var at = 8;
            at + 8 <= icns.Length;
            at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4))
        )
            kinds.Add(Encoding.ASCII.GetString(icns, at, 4));
        return kinds;
    }
}
