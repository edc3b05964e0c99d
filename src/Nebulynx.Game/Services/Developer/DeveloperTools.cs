namespace Nebulynx.Game.Services;

/// <summary>The way into the test scenes and overlays. Unless the launch asks for one, none of them exists.</summary>
public static class DeveloperTools
{
    public static void Start(LaunchOptions options)
    {
        if (options.ShowsConsole)
            Persistent.Add(new ConsoleOnScreen());
        if (options.ShowsFrameRate)
            Persistent.Add(new FPSOnScreen());
        if (options.OpensTestScene)
            TestScenes.Open();
    }

    /// <summary>Adds a button whose caption, being for developers, is not translated.</summary>
    internal static PushButton AddTool(this IHasNode parent, string caption, Vector2 size, Action onClick)
    {
        var button = parent.Add(new PushButton(ButtonLook.Menu, size, onClick), caption);
        button.Label.Content = caption;
        return button;
    }
}
