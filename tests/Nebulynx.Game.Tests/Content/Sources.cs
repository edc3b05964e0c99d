using System.Text.RegularExpressions;

namespace Nebulynx.Game.Tests.Content;

/// <summary>Finds the names of content that the game's code spells out. Names put together at run time escape it.</summary>
internal static class Sources
{
    private const string Literal = """ "(?<name>[^"\n]+)" """;

    private static string Root => Path.Combine(Assets.Folder, "..", "src", "Nebulynx.Game");

    /// <summary>What the picture calls are given, and whatever else reads as a path into the art folder.</summary>
    public static IEnumerable<string> SpriteNames()
    {
        var folders = new DirectoryInfo(Path.Combine(Assets.Folder, "art"))
            .GetDirectories()
            .Select(d => d.Name);
        return FirstArguments("AddImage", "AddSprite", @"Art\.Get")
            .Concat(Find($""" "(?<name>({string.Join('|', folders)})/[\w/-]*\w)" (?!\s*\+) """));
    }

    public static IEnumerable<string> SoundNames() =>
        FirstArguments("Play2D", "SoundName").Concat(Find($@"\bSoundName\s+\w+\s*=>?\s*{Literal}"));

    /// <summary>A widget joins in by calling its first parameter <c>key</c>, or <c>titleKey</c> and the like.</summary>
    public static IEnumerable<string> TranslationKeys()
    {
        const string takesKey = @"(?<name>\w+)\(\s*(this\s\w+\s\w+,\s*)?string\??\s(key|\w+Key)\b";
        var widgets = Find(takesKey, "Floor/Kit").Concat(Find(takesKey, "Floor/Popups"));
        return FirstArguments(["localized", "Translate", @"Localizator\.Format", "LocalizeText", .. widgets]);
    }

    /// <summary>The texts that speak of a cat, each of which has a form for a she as well.</summary>
    public static IEnumerable<string> SpeakingKeys() => FirstArguments("ChangedSpeaking");

    /// <summary>Matches <c>Call("a")</c>, <c>Call("a", …)</c> and <c>Call(test ? "a" : "b")</c>.</summary>
    private static IEnumerable<string> FirstArguments(params string[] calls) =>
        Find($"""\b({string.Join('|', calls)})\(\s* ([^"(),;]+\?\s*{Literal}\s*:\s*)? {Literal} \s*[,)]""");

    private static IEnumerable<string> Find(string pattern, string folder = "") =>
        from file in Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
        let path = Path.GetRelativePath(Root, file).Replace('\\', '/')
        where path.StartsWith(folder) && !path.StartsWith("obj/")
        let code = Regex.Replace(File.ReadAllText(file), @"(?m)^\s*//.*", "")
        from match in Regex.Matches(code, pattern, RegexOptions.IgnorePatternWhitespace)
        from name in match.Groups["name"].Captures
        select name.Value;
}
