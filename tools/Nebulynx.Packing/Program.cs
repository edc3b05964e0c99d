/*
 * Matches the arguments against two command shapes and turns the outcome into an exit code: 0 when
 * the work is done, 1 when an expected read, write or parse error is caught, 2 when no shape fits.
 * One command gathers file contents and strings for WindowsResources and writes the bytes it
 * returns; the other hands libraries to NativeLibraries one at a time.
 */
using Nebulynx.Packing;

// Run by the publish: each command writes files and says nothing unless something is wrong.
try
{
    switch (args)
    {
        case ["windows-resources", var output, var icon, var manifest, var version, .. var strings]:
            // Splitting at the first equals sign only lets a value hold more of them: A=b=c gives
            // the name A and the value b=c.
            File.WriteAllBytes(
                output,
                WindowsResources.Compile(
                    File.ReadAllBytes(icon),
                    File.ReadAllText(manifest),
                    Version.Parse(version),
                    [
                        .. strings
                            .Select(pair => pair.Split('=', 2))
                            .Select(pair => KeyValuePair.Create(pair[0], pair[1])),
                    ]
                )
            );
            return 0;
        case ["natives", var runtime, var folder, .. var libraries]:
            Directory.CreateDirectory(folder);
            foreach (var library in libraries)
                NativeLibraries.Prepare(library, Path.Combine(folder, Path.GetFileName(library)), runtime);
            return 0;
        default:
            Console.Error.WriteLine("Usage: windows-resources OUT ICON MANIFEST VERSION NAME=VALUE...");
            Console.Error.WriteLine("       natives RUNTIME FOLDER LIBRARY...");
            return 2;
    }
}
catch (Exception exception) when (exception is IOException or InvalidDataException or FormatException)
{
    Console.Error.WriteLine($"error: {exception.Message}");
    return 1;
}
