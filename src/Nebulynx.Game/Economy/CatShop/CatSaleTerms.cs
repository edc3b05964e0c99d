namespace Nebulynx.Game.Economy;

/// <summary>The ways in which the shop sells one cat.</summary>
/// <param name="DiscoveriesToVideo">How many more cats must be found before this one is given for a video.</param>
public readonly record struct CatSaleTerms(
    bool ForCoins,
    bool ForDiamonds,
    bool ForVideo,
    bool IsRecent,
    int DiscoveriesToVideo
)
{
    /// <summary>Counted from the newest cat, the one that coins cannot buy and a video can.</summary>
    public const int VideoCatFromNewest = 3;

    /// <param name="giant">The last level, which has to be merged.</param>
    public static CatSaleTerms Of(int idCat, int openedCats, int giant)
    {
        if (idCat == giant)
            return default;
        if (idCat == 0 && openedCats <= VideoCatFromNewest)
            return new() { ForCoins = true, ForVideo = true };

        var wait = idCat - (openedCats - VideoCatFromNewest);
        var turnEverComes = idCat <= VideoCat(giant + 1);
        return new(
            ForCoins: wait != 0,
            ForDiamonds: true,
            ForVideo: wait == 0,
            IsRecent: wait >= 0,
            DiscoveriesToVideo: turnEverComes ? Math.Max(wait, 0) : 0
        );
    }

    public static int VideoCat(int openedCats) => Math.Max(openedCats - VideoCatFromNewest, 0);
}
