namespace Nebulynx.Game.Goals;

/// <summary>The five days as rows. Claiming the one that is ready drops its gift onto the field.</summary>
public sealed class DailyRewardPopup : FallAnimationPopup
{
    private const float RowWidth = 900;

    /// <summary>Asks for the pickup of a claimed day.</summary>
    public static Signal<int> CreateDailyBonus { get; } = new(perRun: true);

    public void TryBuyHandler(int day)
    {
        if (DailyTrack.StateOf(day) != DayState.Ready || !Lock())
            return;

        DailyTrack.Claim(day);
        Close();
        CreateDailyBonus.Raise(day);
        PlayerData.Save();
        SoundController.Play2D("NewCat");
    }

    protected override void Init()
    {
        var window = AddWindow("daily_title", PopupWindow.Wide);
        window.AddParagraph("daily_text");
        ShowElements(window.Body.AddColumn(DailyRewardElement.Gap));
        window.AddCloseButton(PressNo);
    }

    private void ShowElements(StackLayout rows)
    {
        for (var day = 0; day < DailyTrack.Days; day++)
        {
            var row = rows.Add(new DailyRewardElement(day, RowWidth));
            row.TryBuyEvent.Add(this, TryBuyHandler);
            if (day == DailyTrack.Days - 1)
                row.HideDevider();
        }
    }
}
