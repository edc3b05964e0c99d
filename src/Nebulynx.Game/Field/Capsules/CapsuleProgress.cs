/*
 * Shows the wait for the next capsule as a filling ring with the seconds on a pill, and passes
 * clicks to GameController. SetFillAmmount draws a running timer, while SetFullImage swaps the
 * time pill for the red one. A badge joins the red pill when the player is away from region 0, and
 * it is worked out again whenever the full state is shown or a region change finishes.
 */
namespace Nebulynx.Game.Field;

/// <summary>The countdown to the next capsule, which reads "Full" while the first planet has no room.</summary>
public sealed class CapsuleProgress : Component
{
    private Ring filledCapsule = null!;
    private Box pill = null!;
    private Text timeTextImage = null!;
    private Node fullTextImage = null!;
    private Node fullPlanetAttention = null!;
    private bool currentFullState;
    private bool isFullPlanetAttention;
    private int shownSeconds;

    public void SetFillAmmount(TimerObject capsuleTimer)
    {
        var progress = Math.Clamp(capsuleTimer.GetProgress(TimeController.Instance.GetCurrentTime()), 0, 1);
        // Adding one keeps the count from reading zero: with an interval of 10, progress 0.75
        // leaves 2.5 and shows 3, and progress 1 shows 1.
        var seconds = (int)(CapsuleSupply.Interval * (1 - progress)) + 1;
        filledCapsule.FillAmount = progress;
        // The ring moves on every call, but the text is rewritten only when the whole second
        // changes.
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timeTextImage.Content = $"0:{seconds:00}";
        // The pill is created transparent and appears with its first time. As shownSeconds starts
        // at 0 and the count at 1 or more, the first call gets this far.
        pill.Faded(1);
    }

    public void SetFullImage(bool value)
    {
        if (value == currentFullState)
            return;
        currentFullState = value;
        SetTimeVisibility(!value);
        ShowFull(value);
    }

    public void SetTimeVisibility(bool val) => pill.Node.SetActive(val);

    /// <summary>
    /// Leaves currentFullState and the time pill alone, so SetFullImage goes on comparing with the
    /// last value it was given.
    /// </summary>
    public void TurnFullStateOff() => ShowFull(false);

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnCreated()
    {
        var face = this.Sized(160).AddNode("Face").Filling();
        face.AddBox(Theme.Night, Box.Round).Outlined(Theme.Ink, 7).Sized(152);
        face.Add(new Ring(13)).Tinted(Theme.DarkViolet).Sized(130);
        filledCapsule = face.Add(new Ring(13) { FillAmount = 0 }).Tinted(Theme.Mint).Sized(130);
        face.AddImage("icons/capsule").Sized(94).At(0, 3);

        pill = AddPill(face, Theme.Cream, width: 102).Faded(0);
        timeTextImage = pill.AddText(Theme.Bold(32));
        fullTextImage = AddPill(face, Theme.Red, width: 136).Hidden().Node;
        fullTextImage
            .AddLabel("capsules_full", Theme.Bold(30, Color.White) with { SmallestSize = 24 })
            .Sized(120, 42);
        fullPlanetAttention = face.Add(new Badge()).At(56, 52).Hidden().Node;

        Node.Attach(new Button(() => GameController.Instance.CapsuleClickHandler()));
        Node.Attach(new AnimateButton(face));
    }

    protected override void OnFirstFrame() =>
        GameController.Instance.ChangeRegionFinishedEvent.Add(this, RefreshAttention);

    private static Box AddPill(Node parent, Color color, float width) =>
        parent.AddBox(color, Box.Round).Outlined(Theme.Ink, 6).Sized(width, 46).At(0, -70);

    private void ShowFull(bool isFull)
    {
        fullTextImage.SetActive(isFull);
        isFullPlanetAttention = isFull;
        RefreshAttention();
        // Reached only when the places are full and the player is in another region, as
        // RefreshAttention has just decided.
        if (fullPlanetAttention.IsActive)
            GuiController.Instance.MainGameWindow.GetRegionButton(0).ResetNewBoughtCats();
    }

    private void RefreshAttention() =>
        fullPlanetAttention.SetActive(isFullPlanetAttention && PlayerData.ActualRegion != 0);
}
