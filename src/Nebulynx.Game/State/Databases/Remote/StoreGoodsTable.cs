using System.Globalization;

namespace Nebulynx.Game.State;

/// <summary>The remote table of store goods: two heading rows, then a product key and its amount in each row.</summary>
internal static class StoreGoodsTable
{
    public const string PrefsKey = "managedStoreItemsDBValues";

    private const string DropChanceKey = "dropChanceCrystal";
    private const int HeadingRows = 2;

    private static IEnumerable<TableRow> StoredRows => TableRow.Split(Prefs.GetString(PrefsKey));

    /// <summary>False if it stopped at a malformed row.</summary>
    public static bool ApplyStored(StoreItems goods) =>
        TableRow.ApplyAll(PrefsKey, StoredRows.Skip(HeadingRows), row =>
            TrySetCount(goods.Find(row.Key), row)
        );

    /// <summary>Copies the drop chance, which travels in the headings, into a preference of its own.</summary>
    public static bool TryKeepDropChance()
    {
        var row = Prefs.GetString(PrefsKey).Split('\n').FirstOrDefault(row => row.Contains(DropChanceKey));
        if (
            row?.Split(',') is not [_, var cell, ..]
            || !float.TryParse(cell, CultureInfo.InvariantCulture, out var chance)
            || !float.IsFinite(chance)
        )
            return false;
        Prefs.SetFloat(DropChanceKey, chance);
        return true;
    }

    private static bool TrySetCount(StoreItem? good, TableRow row)
    {
        if (
            good is null
            || !int.TryParse(row.Values.FirstOrDefault(), CultureInfo.InvariantCulture, out var count)
            || count < 0
        )
            return false;
        good.CountGoods = count;
        return true;
    }
}
