/*
 * Draws one row of the daily rewards and passes on the wish to claim it. OnCreated builds the
 * parts, and Refresh then sets their looks from the state DailyTrack reports, once a second if the
 * row is waiting. The row changes no progress itself: a press raises TryBuyEvent, and
 * DailyRewardPopup checks the day again before claiming it.
 */
namespace Nebulynx.Game.Goals;

/// <summary>One day of the track: its gift, how things stand with it, and the button that claims it.</summary>
public sealed class DailyRewardElement(int day, float width) : Component
{
    /// <summary>The room between two rows, in which the divider lies.</summary>
    public const float Gap = 16;

    private const float Height = 204;
    private const float TextLeft = 210;
    private static readonly Vector2 ButtonSize = new(220, 110);
    /// <summary>
    /// Picked by day modulo their count, so a sixth day would start again with the first colour.
    /// </summary>
    private static readonly IReadOnlyList<Color> Tiles =
    [
        Theme.Ice,
        Theme.Blush,
        Theme.Mint,
        Theme.Lilac,
        Theme.Lemon,
    ];

    private Image card = null!;
    private Image rays = null!;
    private Image icon = null!;
    private Image mark = null!;
    private Text infoText = null!;
    private Badge attention = null!;
    private Box devider = null!;

    /// <summary>Raised with the day that the player wants to claim.</summary>
    public Signal<int> TryBuyEvent { get; } = new();

    /// <summary>
    /// Counted from 0, as in DailyTrack; only the title adds one.
    /// </summary>
    public int GetIdElement => day;

    public Sprite GetElementIconStore => Item.IconStore;

    public Sprite GetElementIconGame => Item.IconGame;

    public PushButton GetButton { get; private set; } = null!;

    private DailyRewardItem Item => DailyRewardItems.Get(day);

    public void Get() => Get(day);

    /// <summary>
    /// Raises the number it is given, which need not be this row's day.
    /// </summary>
    public void Get(int customeId) => TryBuyEvent.Raise(customeId);

    public void HideDevider() => devider.Hidden();

    /// <summary>
    /// Can be called again at any time after OnCreated has built the parts, as it sets every look
    /// that depends on the state. For the next day, asking for the state also clears away a timer
    /// that has run out.
    /// </summary>
    public void Refresh()
    {
        var state = DailyTrack.StateOf(day);
        // The day whose turn it is, whether or not its wait is over; its text is green in both
        // cases.
        var isNext = state is DayState.Waiting or DayState.Ready;
        var isReady = state == DayState.Ready;

        infoText.Content = Describe(state);
        infoText.Color = isNext ? Theme.DarkGreen : Theme.DarkGrey;
        card.Color =
            isReady ? Theme.Lemon
            : state == DayState.Taken ? Theme.Sand
            : Color.White;
        icon.Faded(state == DayState.Taken ? 0.55f : 1);
        // The mark takes the place of the button's label, which is faded out unless the day is
        // ready. A ready day has no mark, so just one of the two is seen.
        mark.Sprite = state switch
        {
            DayState.Taken => Art.Get("icons/check"),
            DayState.Waiting => Art.Get("icons/clock"),
            DayState.Locked => Art.Get("icons/lock"),
            _ => null,
        };
        GetButton.Interactable = isReady;
        GetButton.Label.Faded(isReady ? 1 : 0);
        attention.Node.SetActive(isReady);
        rays.Node.SetActive(isReady);
    }

    protected override void OnCreated()
    {
        card = this.Sized(width, Height).AddCard(width, Height);
        // Half of Gap below the row's edge, 8 units, which is the middle of the room between two
        // rows.
        devider = this.AddBox(Theme.Sand, Box.Round).Sized(width - 120, 4).At(Anchor.Bottom, 0, -Gap / 2);
        // Clipped because the turning rays are 300 wide and the tile only 164.
        var tile = this.AddBox(Tiles[day % Tiles.Count], 28)
            .Sized(164)
            .Docked(Anchor.Left, 24, 4)
            .Clipping(28);
        rays = tile.AddImage("effects/rays").Sized(300).Spinning(secondsPerTurn: 12);
        icon = tile.AddImage(GetElementIconStore).Sized(144);

        AddLine(Theme.Bold(32, Theme.Violet), 58).Content = Localizator.Format("daily_day", day + 1);
        AddLine(Theme.Bold(44), 8).Translating(Item.NameLocalization);
        infoText = AddLine(Theme.Body(34), -46);

        GetButton = this.AddButton("daily_take", Get, size: ButtonSize).Docked(Anchor.Right, -24, 2);
        mark = GetButton.Face.Add(new Image(), "Mark").Sized(66).At(0, 9);
        attention = GetButton.Add(new Badge()).At(Anchor.TopRight, -14, -8);

        // Must follow the building of all parts, since it writes to the button, mark, badge and
        // rays.
        Refresh();
        // Only a waiting row can change by itself, by turning ready when its time runs out. A
        // locked one needs an earlier claim, and a claim closes the popup.
        if (DailyTrack.StateOf(day) == DayState.Waiting)
            this.Every(1, Refresh);
    }

    /// <summary>
    /// The time left is asked for anew here; if the wait ended since the state was read, it is null
    /// and zero is shown.
    /// </summary>
    private static string Describe(DayState state) =>
        state switch
        {
            DayState.Waiting =>
                $"{Localizator.Translate("dailyWait")} {GameHelper.GetTimeStringLikeTimer(DailyTrack.CheckTimer() ?? default)}",
            DayState.Ready => Localizator.Translate("dailyGet"),
            DayState.Taken => Localizator.Translate("dailyTaken"),
            _ => Localizator.Translate("dailyActivate"),
        };

    /// <summary>
    /// The width is what the icon and the button leave free: a row of 900 gives 900 - 210 - 220 -
    /// 40 = 430.
    /// </summary>
    private Text AddLine(TextStyle style, float y) =>
        this.AddText(style)
            .Aligned(TextAlign.Left)
            .Sized(width - TextLeft - ButtonSize.X - 40, 54)
            .Docked(Anchor.Left, TextLeft, y);
}
