namespace Nebulynx.Game.State;

/// <summary>One level of cat in one universe. Its look depends on the planet of its region.</summary>
public sealed class CatDBItem
{
    private const float SizeFactor = 1.35f;

    private readonly UniversesFile.Cat row;

    internal CatDBItem(int idUniverse, int idCat, UniversesFile.Cat row) =>
        (IdUniverse, IdCat, this.row) = (idUniverse, idCat, row);

    public int IdUniverse { get; }
    public int IdCat { get; }
    public int IdRegion => IdCat / CatsAndUniversesDB.CatsPerRegion;
    public int PriceDiamond => row.PriceDiamond;
    public float CoinPerSecond => row.CoinPerSecond;
    public float ScaleFactor => row.ScaleFactor;
    public bool IsPuppet => row.IsPuppet;

    /// <summary>The scale it is drawn at on the field.</summary>
    public float ScaleFactorWithMultiply => ScaleFactor * SizeFactor;

    /// <summary>Its picture in its own universe; the <c>Changed…</c> ones are those of the active universe.</summary>
    public Sprite CatSprite => CatsAndUniversesDB.GetChangingCatImage(IdUniverse, IdCat);

    public Sprite ChangedCatSprite => CatsAndUniversesDB.GetChangingCatImage(ActiveUniverse, IdCat);
    public string ChangedName => CatsAndUniversesDB.GetChangingCatName(ActiveUniverse, IdCat);
    public string ChangedDescription => CatsAndUniversesDB.GetChangingCatDescription(ActiveUniverse, IdCat);

    /// <summary>The key of a text that speaks of this cat, in the form that agrees with her or him.</summary>
    public string ChangedSpeaking(string key) =>
        CatsAndUniversesDB.GetChangingCatSpeaking(ActiveUniverse, IdCat, key);

    private static int ActiveUniverse => PlayerData.PlayerProgressData.GetActualUniverse;
}
