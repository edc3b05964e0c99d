namespace Nebulynx.Packing;

/// <summary>The native libraries that a published game ships, with only what it runs.</summary>
public static class NativeLibraries
{
    /// <summary>
    /// Writes the library as it ships for the runtime identifier: without symbol tables on Linux, and with
    /// only the processor's code on macOS. Other files are copied as they are.
    /// </summary>
    public static void Prepare(string source, string destination, string runtime)
    {
        if (
            File.Exists(destination)
            && File.GetLastWriteTimeUtc(destination) >= File.GetLastWriteTimeUtc(source)
        )
            return;
        var file = File.ReadAllBytes(source);
        var prepared =
            ElfLibrary.Is(file) ? ElfLibrary.WithoutSymbols(file)
            : MachOLibrary.Is(file) ? MachOLibrary.Only(file, MachOLibrary.ArchitectureOf(runtime))
            : null;
        File.WriteAllBytes(destination, prepared ?? file);
    }
}
