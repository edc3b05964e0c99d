namespace Nebulynx.Game.Scenes;

/// <summary>The emblem and the title among the stars, while the main scene gets ready.</summary>
public static class LoadingScene
{
    private const float CountSeconds = 0.8f;
    private const int DotCount = 5;

    // Fast enough for the light to pass along the whole row before the count ends.
    private const float DotSpeed = 5;

    private static readonly ParticleEffect Twinkles = new("effects/spark")
    {
        Burst = 10,
        Rate = 14,
        Area = new(960, 1100),
        Speed = (5, 30),
        Life = (0.7f, 1.3f),
        Size = (28, 64),
        Colors = [Color.White, Theme.Lemon, Theme.Ice],
    };

    public static void Build(Stage stage)
    {
        var screen = stage.Screen;
        AddRehearsal(screen);
        screen.AddImage("backdrops/space").Filling();
        AddEmblem(screen.AddNode("Emblem").At(0, 310));
        AddTitle(screen.AddRow(2).At(0, -170));
        AddDots(screen.AddRow(26).At(0, -490));

        var percentage = screen.AddText(Theme.Outlined(52)).At(0, -630);
        var version = screen.AddText(Theme.Body(32, Theme.Lilac)).At(Anchor.Bottom, 0, 64);
        screen.Add(new SceneLoading(version, percentage, SceneNames.Main, CountSeconds));
    }

    /// <summary>
    /// Ways of drawing that play meets late, hidden behind the backdrop. The first time the card meets one, a
    /// software OpenGL builds a program for it, which costs that frame 6 to 14 ms: a showcase's rays and glow,
    /// turned and cut to its rounded frame (the first popup with a prize), and a button's glint, a faded band
    /// turned inside a rounded clip (the first glint to sweep). Here that falls among the loading screen's
    /// frames, which are long anyway while the game is read.
    /// </summary>
    private static void AddRehearsal(Node screen)
    {
        var size = new Vector2(400, 300);
        screen.AddNode("Showcase").Add(new Showcase(size, Theme.Blue));
        screen.AddNode("Showcase fading in").Faded(0.5f).Add(new Showcase(size, Theme.Blue));
        Glint.AddStill(screen, new(200, 124));
    }

    private static void AddEmblem(Node emblem)
    {
        emblem.AddImage("effects/rays").Sized(500).Scaled(3).Tinted(Theme.Blush).Faded(0.3f).Spinning(30);
        emblem.Add(new ParticleEmitter(Twinkles)).Play();
        emblem.AddImage("backdrops/logo").Sized(800).Scaled(0.8f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    private static void AddTitle(StackLayout row)
    {
        const int NebulaLetters = 4;
        foreach (var (index, letter) in NebulynxGame.Title.Index())
        {
            var style = Theme.Outlined(184, index < NebulaLetters ? Theme.Cream : Theme.Gold);
            var text = row.AddText(style, $"{letter}").Hugging();
            text.After(0.03f * index, () => text.JumpTo(text.Node.Position, height: 36, 0.25f));
        }
    }

    private static void AddDots(StackLayout row)
    {
        var dots = new List<Image>();
        while (dots.Count < DotCount)
        {
            var socket = row.AddBox(Theme.Night.WithAlpha(0.55f), Box.Round).Sized(76);
            dots.Add(socket.AddImage("icons/star").Sized(64));
        }
        row.Node.Attach(new LoadingAnimateScript(dots, DotSpeed));
    }
}
