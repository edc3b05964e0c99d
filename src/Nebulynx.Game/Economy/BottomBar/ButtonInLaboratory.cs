namespace Nebulynx.Game.Economy;

/// <summary>A shop's button in the bottom bar. When the shop has news, a kitten keeps peeking out from behind it.</summary>
public sealed class ButtonInLaboratory(string icon, string captionKey, ButtonLook look, Action onClick)
    : ButtonWithAttention
{
    private const string Peek = "animation";
    private const float RepeatSeconds = 5;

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

    public void PlayAnimation() => head.Play(Peek);

    protected override void OnCreated()
    {
        Face = this.Sized(220, 166)
            .Add(new KitButton("kit/button", look, onClick), captionKey)
            .Filling()
            .Face;
        Icon = Face.AddImage(icon).Sized(120).At(0, 48);
        Face.AddLabel(captionKey, Theme.Outlined(36)).Sized(194, 50).At(0, -28);
        AttentionObject = Face.Add(new Badge()).At(Anchor.TopRight, -20, -10).Hidden();

        var kitten = Face.AddImage(CatsAndUniversesDB.GetChangingCatImage(0, 0))
            .Sized(130)
            .At(44, 0)
            .Faded(0);
        kitten.Node.SetAsFirstSibling();
        head = Node.Attach(new Animator());
        head.Define(Peek)
            .Key(kitten, Channel.Alpha, (0, 0), (0.05f, 1), (1.75f, 1), (1.8f, 0))
            .Key(kitten, Channel.Y, (0, 0), (0.35f, 132, Ease.OutBack), (1.5f, 132), (1.8f, 0, Ease.InBack))
            .Key(kitten, Channel.X, (0, 30), (0.35f, 84), (1.5f, 84), (1.8f, 30))
            .Key(kitten, Channel.Rotation, (0, 0), (0.5f, -22), (0.85f, -4), (1.2f, -22), (1.8f, 0))
            .Key(Icon, Channel.Rotation, (0, 0), (0.15f, 10), (0.35f, -7), (0.55f, 0));
    }

    private IEnumerable<Wait> KeepPeeking()
    {
        while (IsAnimate)
        {
            PlayAnimation();
            yield return Wait.Seconds(RepeatSeconds);
        }
    }
}
