using System.Globalization;
using System.Runtime.InteropServices;

namespace Nebulynx.Desktop;

/// <summary>The browser, the clipboard and the screen saver. It needs an open <see cref="GameWindow"/>.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// The player's language, as the system's settings name it. The game runs without the system's culture data,
    /// so the runtime's own current culture is the invariant one wherever it runs.
    /// </summary>
    public unsafe CultureInfo Culture
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            try
            {
                if (locales is null || count == 0 || locales[0] is null)
                    return CultureInfo.InvariantCulture;
                var language = Marshal.PtrToStringUTF8((nint)locales[0]->language);
                var country = Marshal.PtrToStringUTF8((nint)locales[0]->country);
                return CultureInfo.GetCultureInfo(
                    string.IsNullOrEmpty(country) ? $"{language}" : $"{language}-{country}"
                );
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
            finally
            {
                SDL_free(locales);
            }
        }
    }

    public void OpenLink(Uri address) =>
        Check(SDL_OpenURL(address.AbsoluteUri), "The link could not be opened");

    public void CopyText(string text) => Check(SDL_SetClipboardText(text), "The text could not be copied");

    public void KeepAwake() => SDL_DisableScreenSaver();

    private static void Check(bool succeeded, string failure)
    {
        if (!succeeded)
            Log.Warning($"{failure}: {SDL_GetError()}");
    }
}
