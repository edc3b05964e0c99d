namespace Nebulynx.Game.Ui;

/// <summary>For what comes unasked, and must not land on top of a popup or a trip into space.</summary>
public static class QuietMoment
{
    /// <summary>A routine that acts once the field is in plain view, and still is some seconds later.</summary>
    public static IEnumerable<Wait> After(float seconds, Action act)
    {
        do
        {
            yield return Wait.Until(IsQuiet);
            yield return Wait.Seconds(seconds);
        } while (!IsQuiet());
        act();
    }

    private static bool IsQuiet() => BasePopup.GetCountPopups == 0 && !GuiController.Instance.IsInSpace;
}
