/*
 * Tests the two tools that make native libraries smaller for packing. ElfLibrary is tried on the
 * real SkiaSharp library, which must still load and answer once its symbol table is gone.
 * MachOLibrary is tried on tiny files that Thin and Universal put together byte by byte, so that
 * test runs on any system.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Nebulynx.Packing;

namespace Nebulynx.Game.Tests.Desktop;

public sealed class PackingTests
{
    [Fact]
    public void A_library_without_its_symbol_table_still_loads_and_answers()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The libraries of Linux are tried on Linux.");
        var original = Path.Combine(AppContext.BaseDirectory, "libSkiaSharp.so");
        var stripped = Path.Combine(
            Directory.CreateTempSubdirectory("nebulynx-packing-").FullName,
            "libSkiaSharp.so"
        );
        var before = File.ReadAllBytes(original);

        File.WriteAllBytes(stripped, ElfLibrary.WithoutSymbols(before)!);

        var after = File.ReadAllBytes(stripped);
        // The remaining sections must keep their names and their order.
        Assert.Equal(
            ElfLibrary.SectionNames(before).Except([".symtab", ".strtab"]),
            ElfLibrary.SectionNames(after)
        );
        Assert.True(after.Length < before.Length * 0.9);
        // Null means that there was nothing to remove, which a library already stripped must
        // report.
        Assert.Null(ElfLibrary.WithoutSymbols(after));
        Assert.Equal(VersionOf(original), VersionOf(stripped));
    }

    /// <summary>
    /// The two codes differ in length, 10 and 28 bytes, so a slice cut with the other's size would
    /// not compare equal.
    /// </summary>
    [Theory]
    [InlineData(MachOLibrary.Arm64, "arm64 code")]
    [InlineData(MachOLibrary.X64, "x86_64 code, a little longer")]
    public void A_universal_library_keeps_one_processor_s_code_as_it_was(int architecture, string code)
    {
        var slices = new Dictionary<int, byte[]>
        {
            [MachOLibrary.X64] = Thin(MachOLibrary.X64, "x86_64 code, a little longer"),
            [MachOLibrary.Arm64] = Thin(MachOLibrary.Arm64, "arm64 code"),
        };

        var universal = Universal(slices);

        Assert.Equal([MachOLibrary.X64, MachOLibrary.Arm64], MachOLibrary.Architectures(universal));
        var only = MachOLibrary.Only(universal, architecture)!;
        Assert.Equal(Thin(architecture, code), only);
        Assert.Null(MachOLibrary.Only(only, architecture));
        // A file without the wanted processor throws, unlike a file that is already thin, which
        // gives null.
        Assert.Throws<InvalidDataException>(() => MachOLibrary.Only(Universal([]), architecture));
    }

    private static string? VersionOf(string library)
    {
        var export = NativeLibrary.GetExport(NativeLibrary.Load(library), "sk_version_get_string");
        return Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<VersionString>(export)());
    }

    /// <summary>
    /// Returns a bare pointer because the marshaller would try to free the native memory behind a
    /// returned string.
    /// </summary>
    private delegate nint VersionString();

    /// <summary>
    /// A 64-bit Mach-O header takes 32 bytes: the magic number, the processor at byte 4, and here
    /// zeros up to the code.
    /// </summary>
    private static byte[] Thin(int architecture, string code)
    {
        var file = new byte[32 + code.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xFEEDFACF);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), architecture);
        System.Text.Encoding.ASCII.GetBytes(code, file.AsSpan(32));
        return file;
    }

    // Slices stand at pages of 16 KB, as the linker puts them.
    private static byte[] Universal(Dictionary<int, byte[]> slices)
    {
        const int page = 1 << 14;
        var file = new byte[page * (slices.Count + 1)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), slices.Count);
        var index = 0;
        foreach (var (architecture, slice) in slices)
        {
            // The file header takes 8 bytes and each entry 20, so the second entry starts at 28.
            // The index grows only on the next line, which puts the first slice at 16384 and
            // leaves page 0 to the headers. A slice must fit into one page.
            var entry = file.AsSpan(8 + 20 * index);
            var offset = page * ++index;
            BinaryPrimitives.WriteInt32BigEndian(entry, architecture);
            BinaryPrimitives.WriteInt32BigEndian(entry[8..], offset);
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], slice.Length);
            // The alignment is written as a power of two: 14 stands for the 16384 bytes of a page.
            BinaryPrimitives.WriteInt32BigEndian(entry[16..], 14);
            slice.CopyTo(file, offset);
        }
        return file;
    }
}
