/*
 * Builds a mail link with subject and body filled in, and opens it. SubscribeToEngineLog has to
 * run first if errors are to be included, since it creates the queue that LogHandler fills;
 * without it a report carries none. SendReport and SendFeedback share Report, which empties that
 * queue and packs the errors, the extra data and the device description as Base64.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Nebulynx.Game.Services;

/// <summary>Opens a letter to the support address, with the latest errors and a description of the machine.</summary>
public static class ReportController
{
    private const int ErrorsKept = 10;
    private const string Marker = ">>> System information for debugging purposes, please do not delete <<<\n";

    private static readonly RunLocal<Queue<string>?> logQueue = new();

    public static void SubscribeToEngineLog()
    {
        logQueue.Value = [];
        // Removed before it is added, so that a second call does not leave the handler subscribed
        // twice and each error stored twice.
        Log.Logged.Remove(LogHandler);
        Log.Logged.Add(Persistent, LogHandler);
    }

    public static void SendReport(string additionalData)
    {
        var report = Report(additionalData);
        // Logged as information, which LogHandler passes over, so the report does not end up
        // inside the next one.
        Log.Info(report);
        OpenLetter("Bug Report — ", report);
    }

    public static void SendFeedback(string message, string additionalData) =>
        OpenLetter("What can we improve?  — ", $"{message} \n \n \n {Report(additionalData)}");

    /// <summary>
    /// Spaces become %20 and line breaks %0A, and an ampersand in the text cannot end the body
    /// early.
    /// </summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    private static void LogHandler(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || logQueue.Value is not { } errors)
            return;
        errors.Enqueue($"{entry.Message} {entry.Exception?.StackTrace}");
        if (errors.Count > ErrorsKept)
            errors.Dequeue();
    }

    private static void OpenLetter(string topic, string body)
    {
        var subject = $"{topic}{SettingsSDK.PackageId}  {SettingsSDK.PlatformName} — {NebulynxGame.Version}";
        Links.Open(
            $"mailto:{GameSettings.Current.SupportAddress}?subject={EscapeURL(subject)}&body={EscapeURL(body)}"
        );
    }

    private static string Report(string additionalData) =>
        $"--- Please enter your report here ---\n\n{Marker}{TakeErrors()}{Base64(additionalData)}\n\n{Base64(DescribeDevice())}{Marker}";

    /// <summary>
    /// Taking the errors also clears them, so a second letter has just those logged since the
    /// first.
    /// </summary>
    private static string TakeErrors()
    {
        if (logQueue.Value is not { } errors)
            return "";
        logQueue.Value = [];
        return Base64(string.Concat(errors.Select(error => $"{error}\n"))) + "\n\n";
    }

    // The runtime knows neither of the first two.
    private static string DescribeDevice() =>
        $"""

            graphicsMemorySize: 0
            processorFrequency: 0
            systemMemorySize: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}
            operatingSystem: {RuntimeInformation.OSDescription}
            processorCount: {Environment.ProcessorCount}
            deviceModel: {RuntimeInformation.OSArchitecture}
            deviceName: {Environment.MachineName}
            {IProductClient.Current.DeviceId}
            """;

    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
