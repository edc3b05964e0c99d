/*
 * Draws one sheet of cats and one of planets as PNG bytes in a given language. Cats and Planets
 * only describe cards, each a title and an action that fills it; Draw launches a headless game,
 * sets the cards out in rows and renders them. The cards come as a function because their titles
 * go through the Localizator, so Draw reads them only after the host has launched with the wanted
 * culture.
 */
using System.Globalization;

namespace Nebulynx.Lab;

/// <summary>Every cat and every planet side by side, to see which are dull, broken or alike.</summary>
public static class ContactSheets
{
    /// <summary>
    /// In pixels. Dividing it by the columns is a whole-number division: 2 and 5 columns give cells
    /// of 1440 and 576 with nothing left over, while 7 would leave a strip at the right.
    /// </summary>
    private const int Width = 2880;
    private const float Margin = 10;
    private const float TitleHeight = 64;
    /// <summary>
    /// Six cats reach 14 + 6 * 232 = 1406 pixels, just inside the 1420 of a panel on the two-column
    /// sheet; a seventh in one group would run off its card.
    /// </summary>
    private const float CatColumn = 232;
    private const float SilhouetteSize = 60;

    /// <summary>Each sheet's name, and what draws it as a PNG in a language.</summary>
    public static IReadOnlyList<(string Name, Func<CultureInfo, byte[]> Draw)> All { get; } =
    [("cats", Cats), ("planets", Planets)];

    /// <summary>A card for each planet, and one for the giants.</summary>
    private static byte[] Cats(CultureInfo culture) =>
        Draw(culture, columns: 2, cardHeight: 400, () =>
            CatsAndUniversesDB
                .GetEveryPlanet()
                .GroupBy(planet =>
                    planet.CatsOnPlanet.Count > 1
                        ? Localizator.localized(planet.Name)
                        : InSheetsLanguage("Giants", "Гиганты")
                )
                .Select(group => new Card(group.Key, card =>
                    AddCats(card, group.SelectMany(planet => planet.CatsOnPlanet))
                ))
        );

    private static byte[] Planets(CultureInfo culture) =>
        Draw(culture, columns: 5, cardHeight: 580, () =>
            CatsAndUniversesDB
                .GetEveryPlanet()
                .Select(planet => new Card(Localizator.localized(planet.Name), card =>
                    AddPlanet(card, planet)
                ))
                .Append(
                    new(InSheetsLanguage("Not chosen yet", "Ещё не выбрана"), card =>
                        AddPlanet(card, new("neutral"))
                    )
                )
        );

    private static void AddCats(Node card, IEnumerable<SimpleCat> cats)
    {
        foreach (var (slot, cat) in cats.Index())
        {
            // The half puts the node in the middle of its column: slot 0 stands 130 pixels from
            // the card's left edge, slot 1 at 362.
            var column = card.AddNode(cat.Name).At(Anchor.BottomLeft, 14 + (slot + 0.5f) * CatColumn);
            var picture = column.AddImage(cat.Image).Sized(CatColumn - Margin, 210).At(0, 220);
            (picture.Alignment, picture.LargestScale) = (new(0.5f, 0), 0.62f);
            column
                .AddLabel(cat.Name, Theme.Bold(22) with { SmallestSize = 16 })
                .Sized(CatColumn - Margin, 0)
                .At(0, 95);
            // The same picture as a flat shape, which shows cats that differ in colour but not in
            // outline.
            column.AddImage(cat.Image).Sized(SilhouetteSize).At(0, 42).Tinted(Theme.Ink).Shading =
                Shading.Silhouette;
        }
    }

    /// <summary>
    /// Places are measured from the card's middle. The region picture spans -265 to 5 across and
    /// the box 15 to 265, within a panel 556 wide, and both sit 28 low to leave room for the title.
    /// The box is added before the pictures that lie on it.
    /// </summary>
    private static void AddPlanet(Node card, PlanetDBItem planet)
    {
        card.AddImage(planet.RegionVisualParts[0]).Sized(270, 480).At(-130, -28);
        card.AddBox(Theme.Hud, radius: 20).Sized(250, 480).At(140, -28);
        card.AddImage(planet.PlanetImage).Sized(220).At(140, 98);
        card.AddImage(planet.PlanetImageDisabled).Sized(160).At(140, -88);
        card.AddImage(planet.RegionButtonsActiveSprite).Sized(100).At(85, -214);
        card.AddImage(planet.RegionButtonsPassiveSprite).Sized(100).At(195, -214);
    }

    /// <summary>Lays the cards out in pixels, from the top left, on a stage of their own.</summary>
    private static byte[] Draw(
        CultureInfo culture,
        int columns,
        float cardHeight,
        Func<IEnumerable<Card>> readCards
    )
    {
        // Scaling the sheet by this lets all sizes and places on it be given in pixels.
        const float unitsPerPixel = Screen.Width / Width;
        using var host = new HeadlessHost { Device = { Culture = culture } };
        var sheet = host.Launch().Stage.Screen.AddNode("Sheet").At(Anchor.TopLeft).Scaled(unitsPerPixel);
        var cell = new Vector2(Width / columns, cardHeight);
        // Made into a list because the rows are walked here and counted again below for the
        // height.
        var rows = readCards().Chunk(columns).ToList();
        foreach (var (y, row) in rows.Index())
        foreach (var (x, card) in row.Index())
        {
            // Rows go down while y grows upwards, hence the minus. With cells of 1440 by 400, the
            // second card of the second row has its middle at (2160, -600).
            var panel = sheet
                .AddBox(Theme.Cream, radius: 28)
                .Sized(cell - new Vector2(2 * Margin))
                .At(new Vector2(x + 0.5f, -y - 0.5f) * cell);
            panel.AddText(Theme.Bold(36, Theme.Violet), card.Title).At(Anchor.Top, 0, -TitleHeight / 2);
            card.Fill(panel.Node);
        }

        using var renderer = new Renderer(host.Run);
        // The picture ends under the last row, wherever the screen itself ends: three rows of 400
        // make it 1200 pixels high.
        var bottom = Screen.Rect.Max.Y - rows.Count * cardHeight * unitsPerPixel;
        var png = renderer.ToPng(Width, Screen.Rect with { Min = new(Screen.Rect.Min.X, bottom) });
        // Asked after the drawing, so that a failed host gives an exception and no picture.
        host.ThrowIfFailed();
        return png;
    }

    /// <summary>The sheets' own few words, which the game never shows and so has no translations for.</summary>
    private static string InSheetsLanguage(string english, string russian) =>
        Localizator.GetLanguage() == Language.Russian ? russian : english;

    private sealed record Card(string Title, Action<Node> Fill);
}
