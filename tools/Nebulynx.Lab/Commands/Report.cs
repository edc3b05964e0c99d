using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

/// <summary>What a command found: lines for people as it goes, and one JSON object for scripts at the end.</summary>
public sealed class Report(string command, TextWriter output)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock gate = new();
    private readonly JsonObject figures = new() { ["command"] = command };
    private readonly JsonArray failures = [];

    public void Set(string name, JsonNode? value)
    {
        lock (gate)
            figures[name] = value;
    }

    public void Say(string line)
    {
        lock (gate)
            output.WriteLine(line);
    }

    public void Fail(string failure)
    {
        lock (gate)
            failures.Add(failure);
        Say($"FAILED {failure}");
    }

    /// <summary>Does one piece of the work; if it throws, the command fails but the other pieces go on.</summary>
    public void Try(string name, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Fail($"{name}: {exception.Message}");
            Say(exception.ToString());
        }
    }

    /// <summary>Prints the last line and gives the exit code.</summary>
    public int Finish()
    {
        Set("ok", failures.Count == 0);
        Set("failures", failures);
        Say(figures.ToJsonString(Readable));
        return failures.Count == 0 ? 0 : 1;
    }
}
