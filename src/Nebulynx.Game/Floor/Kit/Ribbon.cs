namespace Nebulynx.Game.Floor;

/// <summary>
/// A popup's title on the pink ribbon. Every title is read at the same size: a long one widens the ribbon, up
/// to the widest it may be, and past that takes two lines on a taller ribbon.
/// </summary>
/// <param name="narrowest">The ribbon's width for a short title.</param>
public sealed class Ribbon(string titleKey, float narrowest, float widest) : Component, IUpdate
{
    public const float Height = 180;
    public const float Usual = 800;

    /// <summary>What the tails and the ends of the band take on either side of the title.</summary>
    private const float EndWidth = 130;

    /// <summary>How far above the ribbon's middle the title stands, on the band between the tails.</summary>
    private const float TitleRise = 16;

    /// <summary>A title never shrinks below this: the ribbon makes room instead.</summary>
    public const float SmallestTitle = 76;

    private static readonly TextStyle TitleStyle = Theme.Title with { SmallestSize = SmallestTitle };

    private string fitted = "";

    public Text Title { get; private set; } = null!;

    /// <summary>How much taller than one line the ribbon has grown.</summary>
    public float Growth => Node.Size.Y - Height;

    /// <summary>Raised when a new title has changed the ribbon's size.</summary>
    public Signal Refitted { get; } = new();

    protected override void OnCreated()
    {
        this.AddImage("kit/ribbon").Filling();
        Title = this.AddText(TitleStyle).At(0, TitleRise).Translating(titleKey).Named(titleKey);
        Fit();
    }

    public void Update()
    {
        if (!ReferenceEquals(fitted, Title.Content))
            Fit();
    }

    private void Fit()
    {
        fitted = Title.Content;
        var room = widest - 2 * EndWidth;
        Title.Wraps = false;
        Title.Hugging(room);
        if (!Title.Fits)
            Title.Wrapping();

        var before = Node.Size;
        var size = Title.Node.Size;
        this.Sized(
            Math.Clamp(size.X + 2 * EndWidth, narrowest, widest),
            Height + Math.Max(0, size.Y - TitleStyle.Size)
        );
        if (Node.Size != before)
            Refitted.Raise();
    }
}
