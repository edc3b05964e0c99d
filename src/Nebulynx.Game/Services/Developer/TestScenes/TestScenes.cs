/*
 * Registers two pages of buttons as scenes and loads the first. Each builder makes a page column,
 * adds the component that does the work to the stage's screen, and passes that component's methods
 * to AddButtons. The second page also gets BackPressed, through which Escape loads the first
 * again.
 */
namespace Nebulynx.Game.Services;

/// <summary>Two scenes of buttons, apart from the game: one drives the plugin, the other the reminders.</summary>
public static class TestScenes
{
    public const string First = "TolvenixAdsTestScene";
    public const string Second = "TolvenixAdsTestScene2";

    private static readonly Vector2 ButtonSize = new(490, 112);

    /// <summary>
    /// Both scenes are registered before the first is loaded, so that each name is known by the
    /// time a button or Escape asks for it.
    /// </summary>
    public static void Open()
    {
        SceneLoader.Register(new(First, BuildFirst));
        SceneLoader.Register(new(Second, BuildSecond));
        SceneLoader.Load(First);
    }

    private static void BuildFirst(Stage stage)
    {
        // The first read creates the suite, which loads the player data and finds the plugin;
        // later visits get the same one.
        var plugin = TolvenixTestSuite.Instance.Plugin;
        var page = AddPage(stage, "Plugin test");
        var card = page.AddCard(1000, 300);
        var image = card.AddImage("icons/app").Sized(170).Docked(Anchor.Left, 40);
        var text = card.AddText(Theme.Paragraph, "Answers appear here.")
            .Wrapping()
            .Sized(720, 240)
            .At(100, 0);
        // Comes after the card, whose image and text it is handed, and before the buttons, which
        // call its methods.
        var test = stage.Screen.Add(new TolvenxAdsController(plugin, image, text));
        AddButtons(
            page,
            ("Interstitial", test.ShowAd),
            ("Is it ready?", test.CheckInterstitialReady),
            ("Rewarded video", test.ShowRewardedTest),
            ("Placements", test.ShowUnits),
            ("Load native ad", test.LoadButton),
            ("Tap native ad", test.RunButtonAction),
            ("Event: test", test.SendEvent),
            ("Event: level", test.SendEventLevel),
            ("Event: reward", test.SendEventRewardReceived),
            ("Event: creature", test.SendEventCreatureOpened),
            ("New user", () => test.SendNewUser(true)),
            ("Old user", () => test.SendNewUser(false)),
            ("New, by consent", test.SendEventNewUser),
            ("User ids", test.ShowUserIds),
            ("Second scene", TolvenxAdsController.LoadScene)
        );
    }

    private static void BuildSecond(Stage stage)
    {
        var page = AddPage(stage, "Reminder test");
        page.AddText(
                Theme.Body(40, Theme.Lilac),
                "A reminder shows only while the window is minimised or unfocused. Escape leads back."
            )
            .Wrapping()
            .Hugging(900);
        var example = stage.Screen.Add(new NotificatorExample());
        stage.Screen.Add(new BackPressed());
        AddButtons(
            page,
            ("Remind in 30 s", example.NotifyIn1Minute),
            ("Cancel it", example.CancelNotification),
            ("Cancel all", NotificatorExample.CancelAllNotification),
            ("Clear shown", NotificatorExample.ClearNotifications)
        );
    }

    private static StackLayout AddPage(Stage stage, string title)
    {
        stage.Screen.AddImage("backdrops/space").Filling();
        var page = stage.Screen.AddColumn(36).Docked(Anchor.Top, 0, -110);
        page.AddText(Theme.Title, title).Hugging();
        return page;
    }

    private static void AddButtons(StackLayout page, params (string Caption, Action OnClick)[] buttons)
    {
        // Two to a row, in the order given: fifteen buttons make eight rows, the last with one.
        // Two buttons of 490 and the gap of 20 are together as wide as the card of 1000.
        foreach (var pair in buttons.Chunk(2))
        {
            var row = page.AddRow(20);
            foreach (var (caption, onClick) in pair)
                row.AddTool(caption, ButtonSize, onClick);
        }
    }
}
