namespace Nebulynx.Engine;

/// <summary>
/// Text in its node's rectangle, shrunk if it does not fit. A side of zero sets no limit, so a text without
/// a size simply stands on its node.
/// </summary>
public sealed class Text : Graphic
{
    private TextLayout? layout;
    private (string, TextStyle, Vector2, bool) laidOut;
    private float? hugsUpTo;

    public Text(TextStyle style) => (Style, Color) = (style, style.Color);

    /// <summary>A new style lays the text out again.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Content = Content;
        }
    }
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines between words before it shrinks.</summary>
    public bool Wraps { get; set; }

    public string Content
    {
        get;
        set
        {
            field = value;
            if (hugsUpTo is not null)
                Node.Size = Layout.Size * Node.ArtUnit;
        }
    } = "";

    /// <summary>False if the text is too long for its rectangle even at its smallest size.</summary>
    public bool Fits => Layout.Fits;

    /// <summary>The lines as they are broken, once shrunk to fit.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    /// <summary>The size the letters are set at, once shrunk to fit.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>How tall the letters stand on the screen, once shrunk to fit and scaled with the node.</summary>
    public float ScreenSize
    {
        get
        {
            var toScreen = Node.ToScreen;
            return FontSize * Node.ArtUnit * new Vector2(toScreen.M11, toScreen.M12).Length();
        }
    }

    /// <summary>The rectangle the lines take, in the node's units.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Layout.Size * Node.ArtUnit;
            var corner = Node.Rect.Min + (Node.Rect.Size - size) * new Vector2((int)Align / 2f, 0.5f);
            return new(corner, corner + size);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var room = hugsUpTo is { } width ? new Vector2(width, 0) : Node.Rect.Size / Node.ArtUnit;
            if (layout is null || laidOut != (Content, Style, room, Wraps))
                (layout, laidOut) = (new(Content, Style, room, Wraps), (Content, Style, room, Wraps));
            return layout;
        }
    }

    public Text Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    public Text Wrapping()
    {
        Wraps = true;
        Content = Content;
        return this;
    }

    /// <summary>Keeps the node as large as the text, for rows and columns. Past a width it wraps or shrinks.</summary>
    public Text Hugging(float widest = 0)
    {
        hugsUpTo = widest;
        Content = Content;
        return this;
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add((Content, Style, Color, Align, Wraps, Node.Rect, hugsUpTo, Node.ArtUnit));
        return true;
    }

    internal override Rect Extent => Bounds.Grown(Layout.Margin * Node.ArtUnit);

    internal override void Draw(Painter painter)
    {
        if (Content.Length > 0)
            painter.DrawText(this, Layout, Bounds, Node.ArtUnit);
    }
}
