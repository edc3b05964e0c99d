using System.Globalization;

namespace Nebulynx.Desktop;

/// <summary>The browser, the clipboard and the screen saver. It needs an open <see cref="GameWindow"/>.</summary>
public sealed class DesktopDevice : IDevice
{
    public CultureInfo Culture => CultureInfo.CurrentUICulture;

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
