namespace Nebulynx.Game.Floor;

/// <summary>A round button at the side of the field, with a caption on a pill and a badge.</summary>
public sealed class SideButton(string icon, ButtonLook look, Action? onClick)
    : KitButton("kit/side-button", look, onClick)
{
    private Box pill = null!;

    public Image Icon { get; private set; } = null!;
    public Text Label { get; private set; } = null!;

    /// <summary>Hidden at first.</summary>
    public Badge Badge { get; private set; } = null!;

    /// <summary>The text under the icon; without one the pill is hidden.</summary>
    public string Caption
    {
        get => Label.Content;
        set
        {
            Label.Content = value;
            pill.Node.SetActive(value.Length > 0);
        }
    }

    public SideButton Captioned(string key)
    {
        Label.Translating(key);
        pill.Node.SetActive(true);
        return this;
    }

    /// <summary>Lets the icon fill up from below over a shadow of itself; returns the part that fills.</summary>
    public Image AddFilling()
    {
        Icon.Tinted(Theme.Lilac.WithAlpha(0.6f));
        var filling = Icon.AddImage(icon).Filling();
        filling.FillMode = FillMode.Vertical;
        return filling;
    }

    /// <summary>Adds turning rays behind the button, for when it has something to give.</summary>
    public Node AddShine()
    {
        var shine = this.AddNode("Shine");
        // Behind the neighbouring buttons too.
        shine.Order = -1;
        shine.AddImage("effects/glow").Sized(270).Tinted(Theme.Gold);
        shine.AddImage("effects/rays").Sized(270).Tinted(Theme.Lemon).Spinning(secondsPerTurn: 12);
        return shine;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Sized(144);
        Icon = Face.AddImage(icon).Sized(98).At(0, 7);
        pill = Face.AddBox(Theme.Cream, Box.Round).Outlined(Theme.Ink, 6).Sized(132, 40).At(0, -61).Hidden();
        Label = pill.AddText(Theme.Bold(28) with { SmallestSize = 22 }).Sized(118, 36);
        Badge = Face.Add(new Badge()).At(46, 46).Hidden();
    }
}
