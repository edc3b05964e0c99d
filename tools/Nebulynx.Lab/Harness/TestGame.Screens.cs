namespace Nebulynx.Lab;

// Moves on the main screen and its popups.
public sealed partial class TestGame
{
    /// <summary>The top-left corner, where no popup reaches.</summary>
    private static readonly Vector2 BesidePopups = new(12, Screen.Height - 12);

    /// <summary>Taps the topmost button of a name. One with a caption is named after that caption's key.</summary>
    public void Press(string buttonName) =>
        Finger.Tap(
            All<Button>().LastOrDefault(button => button.Node.Name == buttonName)
                ?? throw new InvalidOperationException($"No button named {buttonName} is shown.")
        );

    public void TapTint() => Finger.Tap(BesidePopups);

    /// <summary>Waits until the topmost popup of a type can be answered.</summary>
    public T WaitForPopup<T>()
        where T : BasePopup
    {
        WaitUntil(() => All<T>().LastOrDefault()?.IsOpen == true);
        return The<T>();
    }

    /// <summary>Waits until the last popup and its tint have gone.</summary>
    public void WaitForPopupsToClose()
    {
        WaitUntil(() => BasePopup.GetCountPopups == 0);
        Wait(0.35);
    }

    /// <summary>Swipes across the sky so many pages on, or back if negative, waiting for each to arrive.</summary>
    public void SwipePages(int pages)
    {
        var middle = new Vector2(Screen.Center.X, 1400);
        var reach = new Vector2(250 * Math.Sign(pages), 0);
        for (var page = 0; page < Math.Abs(pages); page++)
        {
            Finger.Drag(middle + reach, middle - reach);
            Wait(0.6);
        }
    }
}
