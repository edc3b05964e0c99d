namespace Nebulynx.Game.Ui;

/// <summary>A picture, a few sentences and one button. The cross and a tap beside it decline.</summary>
public class NoticePopup(NoticeContent notice) : FallAnimationPopup
{
    protected sealed override void Init()
    {
        var window = AddWindow(notice.Title);
        var showcase = window.AddShowcase(notice.Picture, notice.Stage);
        window.AddParagraph(notice.Text);
        AddDetails(window, showcase);
        window.Footer.AddButton(notice.Yes ?? "ok", notice.Yes is null ? PressNo : PressYes);
        window.AddCloseButton(PressNo);
    }

    /// <summary>Adds what a notice shows beyond its picture and its text.</summary>
    protected virtual void AddDetails(PopupWindow window, Showcase showcase) { }
}
