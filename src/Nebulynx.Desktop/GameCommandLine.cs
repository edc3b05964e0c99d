/*
 * Turns the command line into a GameArguments and hands it to the play callback, or answers with
 * help, the version or a mistake without playing. Run walks the words from left to right, and
 * Split parts a name from an attached value. Each option replaces the record with a changed copy,
 * so a later option wins over an earlier one: "--fps --fps=false" leaves the frame rate hidden.
 */
namespace Nebulynx.Desktop;

/// <summary>
/// Reads the game's few options. It is written out by hand, as a command-line library took some 40 ms of every
/// launch to get going; its help, version and messages are kept as they were.
/// </summary>
public static class GameCommandLine
{
    private const string DataFolderOption = "--data-dir";

    private static readonly string[] HelpNames = ["-?", "-h", "--help", "/?", "/h"];
    private static readonly string[] BooleanWords = ["true", "false"];

    /// <summary>
    /// Run and Help both read this table, so a new switch needs only an entry here. A null Help
    /// keeps the switch working but out of the help text.
    /// </summary>
    private static readonly Flag[] Flags =
    [
        new(
            "--test-scene",
            "Opens the test scene for ads, analytics and reminders in place of the game",
            (given, on) => given with { Options = given.Options with { OpensTestScene = on } }
        ),
        new("--console", "Shows the log; the ` key hides and shows it", (given, on) =>
            given with
            {
                Options = given.Options with { ShowsConsole = on },
            }
        ),
        new("--fps", "Shows the frame rate", (given, on) =>
            given with
            {
                Options = given.Options with { ShowsFrameRate = on },
            }
        ),
        new(LaunchStamps.Option, Help: null, (given, on) => given with { TellsLaunchStages = on }),
    ];

    /// <summary>Plays as the command line asks, or answers it.</summary>
    /// <param name="output">By default, standard output; <paramref name="errors"/>, standard error.</param>
    /// <returns>The exit code.</returns>
    public static int Run(
        IReadOnlyList<string> args,
        Func<GameArguments, int> play,
        TextWriter? output = null,
        TextWriter? errors = null
    )
    {
        // Looked for among all the words before anything is parsed, so "--data-dir -h" prints the
        // help and does not name a folder "-h".
        if (args.Any(HelpNames.Contains))
            return Answer(Help(), output);
        // Answers only when it stands alone; beside other words it falls through to the loop and
        // is reported as unrecognized.
        if (args is ["--version"])
            return Answer(NebulynxGame.Version, output);

        var given = new GameArguments { DataFolder = DataFolder.Usual };
        for (var index = 0; index < args.Count; index++)
        {
            var (name, attached) = Split(args[index]);
            if (name == DataFolderOption)
            {
                // The next word is taken whatever it looks like, so "--data-dir --fps" names a
                // folder "--fps". An empty attached value, as in "--data-dir=", is a mistake.
                var value = attached ?? (index + 1 < args.Count ? args[++index] : null);
                if (string.IsNullOrEmpty(value))
                    return Mistake($"Required argument missing for option: '{DataFolderOption}'.");
                given = given with { DataFolder = new(value) };
            }
            else if (Flags.FirstOrDefault(flag => flag.Name == name) is { } flag)
            {
                // A separate word is consumed only if it is true or false: "--fps false" uses both
                // words, while "--fps --console" leaves the second for the next turn. An attached
                // value has to be one of the two, so "--fps=yes" is a mistake.
                var word = attached
                    ?? (index + 1 < args.Count && IsBooleanWord(args[index + 1]) ? args[++index] : null);
                if (word is not null && !IsBooleanWord(word))
                    return Mistake(
                        $"Cannot parse argument '{word}' for option '{name}' as expected type 'System.Boolean'."
                    );
                // A bare switch means on. Parse cannot throw here, as the word has passed the
                // check above and both ignore case.
                given = flag.Set(given, word is null || bool.Parse(word));
            }
            else
                return Mistake($"Unrecognized command or argument '{args[index]}'.");
        }
        return play(given);

        int Mistake(string message)
        {
            (errors ?? Console.Error).WriteLine(message);
            // The help goes to the ordinary output, apart from the message, and its exit code of 0
            // is dropped in favour of 1.
            Answer(Help(), output);
            return 1;
        }
    }

    private static string Help()
    {
        (string Names, string Help)[] rows =
        [
            (
                $"{DataFolderOption} <DIR>",
                $"The folder that holds the save [default: {DataFolder.Usual.FullName}]"
            ),
            .. Flags.Where(flag => flag.Help is not null).Select(flag => (flag.Name, flag.Help!)),
            ("-?, -h, --help", "Show help and usage information"),
            ("--version", "Show version information"),
        ];
        // The longest name sets the column: "--data-dir <DIR>" has 16 characters, so with two
        // spaces on either side each description starts after 20.
        var width = rows.Max(row => row.Names.Length);
        return $"""
            Description:
              An idle merge game about cats in space.

            Usage:
              {NebulynxGame.Title} [options]

            Options:
            {string.Join('\n', rows.Select(row => $"  {row.Names.PadRight(width)}  {row.Help}"))}

            """;
    }

    private static int Answer(string text, TextWriter? output)
    {
        (output ?? Console.Out).WriteLine(text);
        return 0;
    }

    // The library took "--name=value" and "--name:value" as well as two words.
    private static (string Name, string? Value) Split(string argument)
    {
        // Cuts at the first sign only, so "--data-dir=C:/cats" keeps the colon in its value. Words
        // without the two dashes stay whole.
        var end = argument.StartsWith("--", StringComparison.Ordinal) ? argument.IndexOfAny(['=', ':']) : -1;
        return end < 0 ? (argument, null) : (argument[..end], argument[(end + 1)..]);
    }

    private static bool IsBooleanWord(string word) =>
        BooleanWords.Contains(word, StringComparer.OrdinalIgnoreCase);

    private sealed record Flag(string Name, string? Help, Func<GameArguments, bool, GameArguments> Set);
}
