/*
 * Shows progress towards a region as a percentage, uncovering the open picture over the locked
 * one. SetProgress tweens from the last drawn value, and each step goes through Show, which keeps
 * picture, rim and text in agreement.
 */
namespace Nebulynx.Game.Ui;

/// <summary>A locked planet that comes out from under its padlock as the percentage below it grows.</summary>
public sealed class LockRegionProgressButton : Component
{
    private const float FillSeconds = 2;

    private Ring rim = null!;
    private Image regionImage = null!;
    private Image lockImage = null!;
    private Text progressTextInfo = null!;
    private Tween? filling;

    public float Progress { get; private set; }

    public void SetProgress(float progress)
    {
        // Two running tweens would both call Show and pull against each other. The new one starts
        // from the value last drawn, so a change midway doesn't jump.
        filling?.Kill();
        filling = this.TweenValue(Progress, progress, FillSeconds, Show);
    }

    public void SetAnimateProgress(float to) => SetProgress(to);

    public void SetRegionSprite(Sprite sprite) => regionImage.Sprite = sprite;

    public void SetLockedRegionSprite(Sprite sprite) => lockImage.Sprite = sprite;

    protected override void OnCreated()
    {
        this.Sized(RegionBarLook.IconSize);
        lockImage = this.Add(new Image()).Filling();
        regionImage = this.Add(new Image { FillMode = FillMode.Vertical }).Filling();
        rim = this.Add(new Ring(8)).Tinted(Theme.Green).Filling();
        var pill = this.AddBox(Theme.Cream, Box.Round).Outlined(Theme.Ink, 6).Sized(136, 40).At(0, -74);
        progressTextInfo = pill.AddText(Theme.Bold(28));
        Show(0);
    }

    private void Show(float progress)
    {
        Progress = progress;
        // Only the drawing is capped: at 1.3, Progress stays 1.3 while the pill reads 100%.
        rim.FillAmount = regionImage.FillAmount = Math.Min(progress, 1);
        progressTextInfo.Content = string.Create(Localizator.Culture, $"{100 * rim.FillAmount:F2}%");
    }
}
