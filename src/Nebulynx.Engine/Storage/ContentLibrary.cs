using System.Collections.Concurrent;

namespace Nebulynx.Engine;

/// <summary>The read-only files that ship with the game. Each is loaded once, and runs may share them.</summary>
public sealed class ContentLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Sprite> sprites = [];
    private readonly ConcurrentDictionary<string, FontFace> fonts = [];
    private readonly ConcurrentDictionary<string, AudioClip> clips = [];

    public string Folder => folder;

    /// <summary>The content folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static ContentLibrary Locate()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
            if (Directory.Exists(Path.Combine(place.FullName, "content", "art")))
                return new(Path.Combine(place.FullName, "content"));
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }

    /// <summary>The text of a file, or null if there is none.</summary>
    public string? ReadText(string path) =>
        Path.Combine(folder, path) is var full && File.Exists(full) ? File.ReadAllText(full) : null;

    public Sprite Sprite(string name, IReadOnlyDictionary<string, string>? variables = null) =>
        sprites.GetOrAdd(
            variables is null ? name : $"{name}?{string.Concat(variables)}",
            static (_, made) =>
                new(
                    Path.Combine(made.folder, "art"),
                    made.name,
                    made.variables ?? new Dictionary<string, string>()
                ),
            (folder, name, variables)
        );

    public FontFace Font(string name) =>
        fonts.GetOrAdd(
            name,
            static (name, folder) => new(Path.Combine(folder, "fonts", $"{name}.ttf")),
            folder
        );

    public AudioClip Clip(string name) =>
        clips.GetOrAdd(
            name,
            static (name, folder) => new(name, Path.Combine(folder, "audio", $"{name}.ogg")),
            folder
        );
}

/// <summary>The drawings of the current run, by their path in the art folder.</summary>
public static class Art
{
    /// <param name="variables">The values of the drawing's <c>var(--name)</c> places.</param>
    public static Sprite Get(string name, IReadOnlyDictionary<string, string>? variables = null) =>
        Run.Current.Platform.Content.Sprite(name, variables);
}
