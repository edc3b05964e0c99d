namespace Nebulynx.Lab;

public enum VideoPrize
{
    DoubleIncome,
    Flyer,
    Cat,
}

/// <summary>A video now and then, for each prize in turn. Whoever watches every one outruns any table of incomes.</summary>
public sealed class VideoHabit(TestGame game, bool watchesVideos)
{
    private static readonly TimeSpan BetweenVideos = TimeSpan.FromMinutes(10);
    private static readonly int Prizes = Enum.GetValues<VideoPrize>().Length;

    private DateTimeOffset nextAt = game.Clock.Now;

    public int Watched { get; private set; }

    public bool Wants(VideoPrize prize) =>
        watchesVideos
        && prize == (VideoPrize)(Watched % Prizes)
        && game.Clock.Now >= nextAt
        && AdsBehaviour.CanShowRewardVideo();

    /// <summary>Taps the video button of an offer, or spends the turn waiting for it to turn green.</summary>
    public bool Watch(IHasNode offer)
    {
        if (game.TryTap(offer.Node.FindAll<VideoButton>().Single()))
            (Watched, nextAt) = (Watched + 1, game.Clock.Now + BetweenVideos);
        return true;
    }
}
