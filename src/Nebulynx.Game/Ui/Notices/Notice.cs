namespace Nebulynx.Game.Ui;

/// <summary>A message from the game itself. It lies over everything, in any scene, until the player puts it away.</summary>
public sealed class Notice : Component
{
    private const float Seconds = 0.25f;
    private const float SmallScale = 0.7f;

    private readonly string text;
    private readonly PopupWindow window;
    private List<BasePopup> beneath = [];
    private bool isDismissed;

    private Notice(string text, string titleKey) =>
        (this.text, window) = (text, new(titleKey, PopupWindow.Usual));

    /// <param name="text">Already translated.</param>
    public static Notice Show(string text, string titleKey = "notice_title") =>
        Persistent.Add(new Notice(text, titleKey));

    /// <summary>Shows what there is to tell about the saved game, now and for the rest of the run.</summary>
    public static void WatchSavedGame()
    {
        PlayerData.Notices.Posted.Add(Persistent, ShowWaiting);
        ShowWaiting();

        static void ShowWaiting()
        {
            while (PlayerData.Notices.Take() is { } notice)
                Show(Localizator.Format(notice.TextKey, notice.Detail), notice.TitleKey);
        }
    }

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.System).Blocking();
        this.AddBox(Theme.Night.WithAlpha(0.8f)).Filling();
        this.Add(window);
        // The mentor is drawn down to the belt, so the frame cuts him off there.
        window
            .AddShowcase(null, Theme.Lilac, height: 340)
            .Stage.AddImage("guide/mentor")
            .Sized(350)
            .At(0, -24);
        window.AddParagraph().Content = text;
        window.Footer.AddButton("notice_ok", Dismiss);

        // A notice is read alone: a popup beneath would stick out around its smaller window.
        beneath =
        [
            .. Run.Current.Stage.Root.FindAll<BasePopup>().Where(popup => popup.Node.IsActiveInHierarchy),
        ];
        foreach (var popup in beneath)
            popup.StepAside(true);

        this.Faded(0).FadeTo(1, Seconds);
        window.Scaled(SmallScale).ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }

    private void Dismiss()
    {
        Node.Interactable = false;
        isDismissed = true;
        if (!Run.Current.Stage.Root.FindAll<Notice>().Any(other => !other.isDismissed))
            foreach (var popup in beneath.Where(popup => !popup.IsDestroyed))
                popup.StepAside(false);
        window.ScaleTo(SmallScale, Seconds).Eased(Ease.InBack);
        this.FadeTo(0, Seconds).OnComplete(Node.Destroy);
    }
}
