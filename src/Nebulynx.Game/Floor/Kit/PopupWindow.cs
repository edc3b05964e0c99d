namespace Nebulynx.Game.Floor;

/// <summary>The panel of a popup, under its ribbon. It is as tall as what is put in its body.</summary>
public sealed class PopupWindow(string titleKey, float width) : Component
{
    public const float Usual = 900;
    public const float Wide = 1010;

    private const float AboveBody = 108;
    private const float BelowBody = 76;
    private const float BelowBodyWithFooter = 136;
    private const float SideMargin = 76;
    private const float RibbonAbove = 82;
    private const float TailsOutside = 150;

    /// <summary>A column for the popup's content.</summary>
    public StackLayout Body { get; private set; } = null!;

    /// <summary>A row for the main buttons, astride the lower edge.</summary>
    public StackLayout Footer { get; private set; } = null!;

    public Ribbon Ribbon { get; private set; } = null!;

    public Text Title => Ribbon.Title;

    /// <summary>Over the panel and its body, under the ribbon: for effects that must leave the title readable.</summary>
    public Node Front { get; private set; } = null!;

    /// <summary>The width that content may take with the usual margins.</summary>
    public float InnerWidth => width - 2 * SideMargin;

    /// <summary>Titles the window with another text, as one that agrees with a cat, once the cat is known.</summary>
    public void Retitle(string key)
    {
        Title.Node.Get<LocalizeText>()?.Detach();
        Title.Translating(key);
    }

    public KitButton AddCloseButton(Action onClick) =>
        this.AddRoundButton("icons/close", ButtonLook.Alert, onClick)
            .At(Anchor.TopRight, -38, -34)
            .Named("Close");

    /// <summary>Adds a few translated sentences to the body.</summary>
    public Text AddParagraph(string? key = null)
    {
        var text = Body.AddText(Theme.Paragraph).Wrapping().Hugging(InnerWidth);
        return key is null ? text : text.Translating(key);
    }

    /// <summary>Adds a picture on a stage of rays to the body.</summary>
    public Showcase AddShowcase(Sprite? picture, Color color, float height = 400)
    {
        var showcase = Body.Add(new Showcase(new(InnerWidth, height), color));
        showcase.Picture.Sprite = picture;
        return showcase;
    }

    /// <summary>Adds a scrolling list to the body, with its bar to the right of the rows.</summary>
    public ScrollList AddList(float height, float spacing = 14)
    {
        var frame = Body.AddNode("List").Sized(width - 70, height);
        var list = frame
            .Add(new ScrollList(spacing))
            .Sized(width - 70 - 2 * Scrollbar.Width, height)
            .Docked(Anchor.Left, 4);
        frame.Add(new Scrollbar(list)).Sized(Scrollbar.Width, height).Docked(Anchor.Right, -3);
        return list;
    }

    protected override void OnCreated()
    {
        this.Blocking().AddImage("kit/panel").Filling();
        Body = this.AddColumn(28).Docked(Anchor.Top);
        Front = this.AddNode("Front").Filling();
        Ribbon = this.Add(new Ribbon(titleKey, Math.Min(Ribbon.Usual, width - TailsOutside), width))
            .Docked(Anchor.Top, 0, RibbonAbove)
            .Blocking();
        Footer = this.AddRow(20).At(Anchor.Bottom, 0, 24);

        Body.Arranged.Add(this, Fit);
        Footer.Arranged.Add(this, Fit);
        Ribbon.Refitted.Add(this, Fit);
        Fit();
    }

    private void Fit()
    {
        // A title of two lines takes a taller ribbon, which pushes the content down.
        var above = AboveBody + Ribbon.Growth;
        Body.At(0, -above);
        this.Sized(
            width,
            above + Body.Node.Size.Y + (Footer.Node.Size.Y > 0 ? BelowBodyWithFooter : BelowBody)
        );
    }
}
