namespace Nebulynx.Game.Economy;

/// <summary>
/// A shop's button in the bottom bar. When the shop has news, a kitten of the planet in view keeps peeking out from
/// behind it: only her head shows over the plate, and it stays below the feet of the field's cats, so that she is
/// never taken for one of them.
/// </summary>
public sealed class ButtonInLaboratory(string icon, string captionKey, ButtonLook look, Action onClick)
    : ButtonWithAttention
{
    private const string Peek = "animation";
    private const float RepeatSeconds = 5;

    private Image kitten = null!;
    private Animator head = null!;
    private Routine? peeking;

    /// <summary>The parent of everything shown on the button.</summary>
    public Node Face { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;
    public bool IsAnimate { get; private set; }

    public void SetAnimationStart()
    {
        IsAnimate = Node.IsActiveInHierarchy;
        if (IsAnimate && peeking is not { IsRunning: true })
            peeking = StartRoutine(KeepPeeking());
    }

    public void SetAnimationStop() => IsAnimate = false;

    public void PlayAnimation()
    {
        ShowKittenOfPlanetInView();
        head.Play(Peek);
    }

    protected override void OnCreated()
    {
        Face = this.Sized(220, 166)
            .Add(new KitButton("kit/button", look, onClick), captionKey)
            .Filling()
            .Face;
        Icon = Face.AddImage(icon).Sized(120).At(0, 48);
        Face.AddLabel(captionKey, Theme.Outlined(36)).Sized(194, 50).At(0, -28);
        AttentionObject = Face.Add(new Badge()).At(Anchor.TopRight, -20, -10).Hidden();

        // Behind the plate and within its sides, so that nothing of her shows but her head over its top, beside
        // the icon. Her picture hangs from the top of its place, which puts the head of every cat at one height.
        kitten = Face.Add(new Image { Alignment = new(0.5f, 1) }, "Kitten").Sized(90).At(44, 0).Faded(0);
        kitten.Node.SetAsFirstSibling();
        head = Node.Attach(new Animator());
        head.Define(Peek)
            .Key(kitten, Channel.Alpha, (0, 0), (0.05f, 1), (1.75f, 1), (1.8f, 0))
            .Key(kitten, Channel.Y, (0, 0), (0.35f, 92, Ease.OutBack), (1.5f, 92), (1.8f, 0, Ease.InBack))
            .Key(kitten, Channel.X, (0, 44), (0.35f, 64), (1.5f, 64), (1.8f, 44))
            .Key(kitten, Channel.Rotation, (0, 0), (0.5f, -6), (0.85f, 2), (1.2f, -6), (1.8f, 0))
            .Key(Icon, Channel.Rotation, (0, 0), (0.15f, 10), (0.35f, -7), (0.55f, 0));
    }

    protected override void OnFirstFrame()
    {
        GuiController.Instance.EndChangeRegionEvent.Add(this, ShowKittenOfPlanetInView);
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, ShowKittenOfPlanetInView);
        ShowKittenOfPlanetInView();
    }

    /// <summary>The first cat of the planet in view: the cats of the bar are those of the field above it.</summary>
    private void ShowKittenOfPlanetInView() =>
        kitten.Sprite = ActiveUniverse
            .Cat(PlayerData.ActualRegion * CatsAndUniversesDB.CatsPerRegion)
            .ChangedCatSprite;

    private IEnumerable<Wait> KeepPeeking()
    {
        while (IsAnimate)
        {
            PlayAnimation();
            yield return Wait.Seconds(RepeatSeconds);
        }
    }
}
