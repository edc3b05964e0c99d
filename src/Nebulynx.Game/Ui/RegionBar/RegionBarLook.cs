namespace Nebulynx.Game.Ui;

/// <summary>The measures and pictures that all region bars share.</summary>
internal static class RegionBarLook
{
    public const float IconSize = 108;
    public const float Spacing = 150;

    private const int Regions = MainGameWindow.Regions;
    private const float Thickness = 128;

    /// <summary>How far along the bar a region's button stands, from its middle.</summary>
    public static float Offset(int region) => (region - (Regions - 1) / 2f) * Spacing;

    public static Sprite IconOf(int region, bool isOpened) =>
        isOpened
            ? CatsAndUniversesDB.GetChangingRegionIconEnabled(ActiveUniverse.Id, region)
            : CatsAndUniversesDB.GetChangingRegionIconDisabled(ActiveUniverse.Id, region);

    /// <summary>Adds the dark pill with a dotted route from each planet to the next.</summary>
    public static Box AddTrack(this IHasNode bar)
    {
        var track = bar.AddBox(Theme.Night.WithAlpha(0.72f), Box.Round)
            .Outlined(Theme.Violet.WithAlpha(0.7f), 4)
            .Sized(Regions * Spacing, Thickness);
        for (var region = 1; region < Regions; region++)
        {
            var between = new Vector2((float)region / Regions, 0.5f);
            for (var dot = -1; dot <= 1; dot++)
                track
                    .AddBox(Theme.Lilac.WithAlpha(0.7f), Box.Round)
                    .Sized(7)
                    .At(new Anchor(between, between), 12 * dot, 0);
        }
        return track;
    }

    /// <summary>Adds the golden ring that marks the planet in view.</summary>
    public static Node AddHalo(this IHasNode parent, float diameter)
    {
        var halo = parent.AddNode("Halo");
        halo.AddImage("effects/glow").Tinted(Theme.Lemon.WithAlpha(0.8f)).Sized(1.85f * diameter);
        halo.AddBox(Theme.Ink, Box.Round).Sized(1.13f * diameter);
        halo.Add(new Ring(0.055f * diameter)).Tinted(Theme.Gold).Sized(diameter);
        halo.AddImage("effects/spark").Sized(0.32f * diameter).At(-0.45f * diameter, 0.41f * diameter);
        halo.AddImage("effects/spark").Sized(0.22f * diameter).At(0.5f * diameter, -0.35f * diameter);
        return halo;
    }
}
