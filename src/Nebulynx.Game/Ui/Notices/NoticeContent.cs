namespace Nebulynx.Game.Ui;

/// <summary>What a <see cref="NoticePopup"/> says and shows. The texts are translation keys.</summary>
/// <param name="Yes">The caption of the button that confirms; without one there is only an OK, which declines.</param>
public sealed record NoticeContent(string Title, string Text, Sprite Picture, Color Stage, string? Yes = null)
{
    public static NoticeContent NoDiamonds =>
        new(
            "no_diamonds_title",
            "no_diamonds_text",
            Art.Get("store/diamonds-3"),
            Theme.Blue,
            "no_diamonds_yes"
        );

    public static NoticeContent DoubleCoins =>
        new("double_coins_info_title", "double_coins_info_text", Art.Get("rewards/double"), Theme.Violet);

    /// <summary>With no store page to go to, it only says thank you.</summary>
    public static NoticeContent RateUs =>
        Links.CanOpen(Links.StorePage) ? Thanks with { Text = "rate_us_text", Yes = "rate_us_yes" } : Thanks;

    private static NoticeContent Thanks =>
        new("rate_us_title", "rate_us_thanks", Art.Get("rewards/cats"), Theme.Pink);
}
