/*
 * Copies a text to the clipboard and shows a notice, after saving the picture if one came as
 * bytes. The instance methods hand the work to After with a zero delay, while the static ones do
 * it at once. Bytes go through SaveAndShare, which saves them and passes the new path to
 * ShareNative; a bare text or a ready path goes through ShareWithPath.
 */
using System.Globalization;

namespace Nebulynx.Game.Services;

/// <summary>A desktop has no share sheet: the text goes to the clipboard, and the player is told where the picture is.</summary>
public sealed class ShareController : Component
{
    private const string AnyImage = "image/*";
    private const int LongestPathLine = 32;

    /// <summary>Writes a picture into the data folder, and returns its path.</summary>
    public static string SaveTexture(byte[] png)
    {
        var stamp = Clock.LocalNow.ToString("yyyy-MM-dd_HH_mm_ss", CultureInfo.InvariantCulture);
        // The stamp counts whole seconds, so a second picture within the same second overwrites
        // the first.
        var path = Path.Combine(Run.Current.Platform.DataFolder, $"s_{stamp}.png");
        File.WriteAllBytes(path, png);
        return path;
    }

    public static void ShareNative(string text, string? path)
    {
        Device.CopyText(text);
        // False for a null path too, so a text alone gets the plain notice.
        var hasFile = File.Exists(path);
        if (!string.IsNullOrEmpty(path))
            Log.Info($"File {path} exists: {hasFile}");
        Notice.Show(
            hasFile
                ? Localizator.Format("share_saved", string.Join('\n', LongText.Fold(path!, LongestPathLine)))
                : Localizator.Translate("share_copied"),
            "share_title"
        );
    }

    public void Share(string text) => ShareWithPath(text, null, AnyImage);

    public void ShareWithPath(string text, string? path, string type)
    {
        Log.Info($"ShareWithPath: {type}, {path}");
        this.After(0, () => ShareNative(text, path));
    }

    public void ShareWithTexture(string text, byte[] png)
    {
        Log.Info("ShareWithTexture");
        this.After(0, () => SaveAndShare(text, png));
    }

    private static void SaveAndShare(string text, byte[] png)
    {
        try
        {
            // The picture is written before ShareNative starts, so a failed write leaves nothing
            // copied and the handler has to copy the text itself.
            ShareNative(text, SaveTexture(png));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture could not be saved: {exception.Message}");
            Device.CopyText(text);
            Notice.Show(Localizator.Translate("share_not_saved"));
        }
    }
}
