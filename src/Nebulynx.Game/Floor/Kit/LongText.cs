using System.Text.RegularExpressions;

namespace Nebulynx.Game.Floor;

/// <summary>For paths and logs, which may have no blanks to wrap at.</summary>
public static class LongText
{
    /// <summary>Cuts a text into lines of so many characters at most, after a blank or a slash where there is one.</summary>
    public static string[] Fold(string text, int longest) =>
        [
            .. Regex
                .Matches(text, $@"[^\r\n]{{1,{longest}}}((?<=[ /\\])|(?=[\r\n]|$))|[^\r\n]{{{longest}}}")
                .Select(line => line.Value),
        ];
}
