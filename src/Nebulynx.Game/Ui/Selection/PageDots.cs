namespace Nebulynx.Game.Ui;

/// <summary>A row of dots that tells how many there are to page through, and which one is shown.</summary>
public sealed class PageDots : Component
{
    private readonly List<Box> dots = [];

    public void Show(int current, int count)
    {
        while (dots.Count < count)
            dots.Add(this.AddBox(Theme.Violet, Box.Round).Outlined(Theme.Ink, 4).Sized(24));
        foreach (var (page, dot) in dots.Index())
            dot.Tinted(page == current ? Theme.Gold : Theme.Lilac)
                .ScaleTo(page == current ? 1.45f : 1, 0.15f);
    }

    protected override void OnCreated() => Node.Attach(new StackLayout(Axis.Horizontal, 16));
}
