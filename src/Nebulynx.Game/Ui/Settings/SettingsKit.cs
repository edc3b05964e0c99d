namespace Nebulynx.Game.Ui;

/// <summary>What both forms of the settings screen are made of.</summary>
internal static class SettingsKit
{
    private static readonly Vector2 RowSize = new(748, 160);

    /// <summary>Makes the node a card with an icon, and returns the label beside that. Its right end is left free.</summary>
    public static Text AsSettingsRow(this IHasNode row, string icon) => row.AsSettingsRow(icon, out _);

    /// <param name="picture">The icon, for a row whose icon follows its state.</param>
    public static Text AsSettingsRow(this IHasNode row, string icon, out Image picture)
    {
        row.Sized(RowSize).AddCard(RowSize.X, RowSize.Y);
        picture = row.AddBox(Theme.Lilac, 26).Sized(116).At(Anchor.Left, 82, 4).AddImage(icon).Sized(92);
        return row.AddText(Theme.Name).Aligned(TextAlign.Left).Sized(350, 70).Docked(Anchor.Left, 164, 4);
    }

    /// <summary>Adds a button that opens an address, unless the address leads nowhere.</summary>
    public static void AddLink(this IHasNode parent, string key, string icon, string address, Action open)
    {
        if (Links.CanOpen(address))
            parent.AddButton(key, open, ButtonLook.Menu, new(RowSize.X, 124)).WithIcon(icon);
    }
}
