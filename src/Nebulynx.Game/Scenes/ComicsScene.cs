/*
 * Builds the comic's screen from Story, whose entries give each page its picture, its caption's
 * key and its tilt. The launch options decide which of two controllers runs the pages, and from
 * there on either is handled as a Comic. The title, the page dots and the prompt are laid over the
 * pages, and a button that fills the screen comes last, passing its presses to the comic. The dots
 * listen to the comic's own event, not to the presses, so they follow the pages that are really
 * shown.
 */
namespace Nebulynx.Game.Scenes;

/// <summary>Five panels that tell why the cats are in space.</summary>
public static class ComicsScene
{
    private const float PanelHeight = 320;
    private const float CaptionHeight = -260;
    private const float OlderPageShade = 0.3f;

    /// <summary>
    /// The order here is the order of the pages and of the dots below them. The caption's key also
    /// names the page's node.
    /// </summary>
    private static readonly IReadOnlyList<(string Picture, string Caption, float Tilt)> Story =
    [
        ("comics/panel-1", "comics_1", 1.5f),
        ("comics/panel-2", "comics_2", -2.5f),
        ("comics/panel-3", "comics_3", 3),
        ("comics/panel-4", "comics_4", -1.5f),
        ("comics/panel-5", "comics_5", 1),
    ];

    /// <summary>
    /// Registered along with the scene, so a picture added to Story joins the scene's list of
    /// sprites with no change elsewhere.
    /// </summary>
    public static IEnumerable<Sprite> Sprites() => Story.Select(panel => Art.Get(panel.Picture));

    public static void Build(Stage stage)
    {
        var screen = stage.Screen;
        var comic = Run.Get<LaunchOptions>().ShowsOlderComics ? AddOlderForm(screen) : AddNewerForm(screen);
        screen.AddText(Theme.Outlined(104, Theme.Gold), NebulynxGame.Title).At(Anchor.Top, 0, -120);
        AddPageDots(screen.AddRow(22).At(Anchor.Bottom, 0, 180), comic);

        var prompt = screen.AddLabel("comics_tap", Theme.Outlined(44, Theme.Lemon)).At(Anchor.Bottom, 0, 90);
        prompt.FadeTo(0.7f, 0.8f).Eased(Ease.InOutSine).Yoyo();
        screen.Add(new Button(comic.OnNext), "Next panel").Filling();
    }

    private static Comic AddNewerForm(Node screen)
    {
        screen.AddImage("backdrops/space").Filling();
        // Added before the pages, so the planet and the merging kittens stand behind the panels.
        // It stays hidden here and is handed to the last step as its linked object.
        var arrival = screen.AddNode("Arrival").Filling().Hidden();
        var planet = arrival.Add(new Image()).Filling();
        var sketch = arrival.Add(new MergeSketch()).At(0, -700);

        var steps = new List<NewComicsStepController>();
        foreach (var entry in Story)
        {
            var page = screen.AddNode(entry.Caption).Hidden();
            // Tuples compare by value, so the arrival goes to whichever entry equals the last one.
            // An exact copy of that entry earlier in Story would be given it too.
            var step = new NewComicsStepController(AddPanel(page, entry))
            {
                TextDownSide = true,
                DontHideAfterDisable = true,
                LinkedObjects = entry == Story[^1] ? arrival : null,
            };
            steps.Add(page.Attach(step));
        }
        return screen.Add(new NewComicsController(steps, sketch.Kittens, [sketch.Result], planet));
    }

    private static Comic AddOlderForm(Node screen)
    {
        screen.AddImage("backdrops/space").Filling();
        var pages = screen.AddNode("Pages").Filling();
        foreach (var entry in Story)
        {
            // Each page darkens the space behind it a little, so that the older form keeps its black pages
            // and still stands on the same backdrop as the newer.
            var page = pages.AddNode(entry.Caption).Filling().Hidden();
            var shade = page.AddBox(Theme.Night).Filling().Faded(OlderPageShade);
            page.Attach(new ComicsStepController(shade, AddPanel(page, entry)));
        }
        // The steps are attached to the pages and not passed on: this controller gets only their
        // parent, so a page must be a child of that node.
        return screen.Add(new ComicsController(pages));
    }

    /// <returns>The panel's caption.</returns>
    private static Text AddPanel(Node page, (string Picture, string Caption, float Tilt) entry)
    {
        page.Add(new ComicPanel(entry.Picture, entry.Tilt)).At(0, PanelHeight);
        // The label sits in a node of its own, placed lower than CaptionHeight by
        // ComicCaption.Reach. A change to either value moves the caption's starting place.
        var slide = page.AddNode("Caption").At(0, CaptionHeight - ComicCaption.Reach);
        return slide.AddLabel(entry.Caption, Theme.Outlined(60)).Wrapping().Sized(940, 270);
    }

    private static void AddPageDots(StackLayout row, Comic comic)
    {
        var dots = Story
            .Select(_ => row.AddBox(Theme.Hud, Box.Round).Outlined(Theme.Ink, 6).Sized(34))
            .ToList();
        // The page number is used as an index, so it has to run from 0 to 4 in the order of Story.
        // No dot is turned back here, so the pages already shown stay gold.
        comic.ShownEvent.Add(row, page =>
            dots[page].Tinted(Theme.Gold).PunchScale(new(0.6f), 0.4f, vibrato: 4)
        );
    }
}
