/*
 * Init builds an empty window, and SetCatsIcons then fills in one cat, so it must be called on
 * each opening. Grant hands that cat over and closes the popup. GrantForVideo does the same and
 * also records the video.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Offers the saucer's cat, for diamonds or for a video.</summary>
public sealed class BonusCatPopup() : DiamondsOrVideoPopup(DiamondAmount)
{
    public const int DiamondAmount = 5;

    private const float VideoPollSeconds = 1;
    private const float FirstPollSeconds = 2;

    private PopupWindow window = null!;
    private Saucer saucer = null!;
    private Text catName = null!;
    private int currentCatId;
    private Text story = null!;

    /// <summary>Carries the level of the cat that was taken.</summary>
    public static Signal<int> GetBonusCatEvent { get; } = new(perRun: true);

    /// <summary>
    /// Needs the window, saucer and texts that Init makes. The id is kept because Grant gives the
    /// cat by it.
    /// </summary>
    public void SetCatsIcons(int catId)
    {
        var cat = ActiveUniverse.Cat(catId);
        currentCatId = catId;
        saucer.Cat.Sprite = cat.ChangedCatSprite;
        window.Retitle(cat.ChangedSpeaking("bonus_cat_title"));
        catName.Content = Localizator.Translate(cat.ChangedName);
        story.Content = Localizator.Translate(cat.ChangedSpeaking("bonus_cat_text"));
    }

    /// <summary>
    /// Bound to the close button: it counts a refusal and gives no cat. If Lock fails, nothing is
    /// counted or closed.
    /// </summary>
    public void GetByFree()
    {
        if (!Lock())
            return;
        PlayerData.PlayerStatisticData.IncBonusCatNegative++;
        Close();
    }

    protected override void Init()
    {
        // A general title, which SetCatsIcons replaces with the cat's own.
        window = AddWindow("bonus_cat_title");
        saucer = window
            .AddShowcase(null, Theme.DarkViolet, height: 600)
            .Stage.Add(new Saucer())
            .Scaled(1.36f)
            .At(0, -14);
        catName = window.Body.AddText(Theme.Heading).Hugging(window.InnerWidth);
        story = window.AddParagraph();
        Initialization(window, VideoPollSeconds, FirstPollSeconds);
        window.AddCloseButton(GetByFree);
    }

    /// <summary>
    /// Unlike the close button, this counts no refusal.
    /// </summary>
    protected override void OnTintTap() => Close();

    protected override void GrantForVideo()
    {
        Grant();
        Analitics.AdsShowBonusCat();
        PlayerData.PlayerStatisticData.IncBonusCatCountPositive++;
        // Saved last, so that the new count is already in place.
        PlayerData.Save();
    }

    /// <summary>
    /// Relies on SetCatsIcons having run, since currentCatId is 0 until then.
    /// </summary>
    protected override void Grant()
    {
        GameController.Instance.GiveCat(currentCatId);
        GameController.Instance.StartShowLightings();
        GetBonusCatEvent.Raise(currentCatId);
        SoundController.Play2D("magic");
        Close();
    }
}
