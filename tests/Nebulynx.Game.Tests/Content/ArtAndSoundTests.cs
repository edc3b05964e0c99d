namespace Nebulynx.Game.Tests.Content;

public sealed class ArtAndSoundTests : ContentTest
{
    private static IEnumerable<string> Drawings()
    {
        var folder = Path.Combine(Assets.Folder, "art");
        return Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')[..^".svg".Length]);
    }

    [Fact]
    public void Every_picture_that_the_tables_name_shows_something()
    {
        Sprite[] pictures =
        [
            .. Cats.Select(cat => cat.Image),
            .. Planets.Append(new("neutral")).SelectMany(PicturesOf),
            .. Universes.Select(universe => universe.UniverseSprite),
            .. StoreItems.Current.All.Select(good => good.Ico),
            .. DailyRewardItems.Current.All.SelectMany(reward => new[] { reward.IconStore, reward.IconGame }),
        ];

        AssertNone(pictures.Where(IsBlank).Select(picture => $"{picture} is blank"));
    }

    [Fact]
    public void Every_drawing_that_needs_no_recipe_can_be_drawn()
    {
        AssertNone(
            from name in Drawings()
            let failure = Record.Exception(() => IsBlank(Art.Get(name)))
            where failure is not null && !failure.Message.EndsWith("has no value.")
            select $"{name}: {failure.Message}"
        );
    }

    [Fact]
    public void Every_drawn_cat_lives_on_one_planet() =>
        Assert.Equal(
            Drawings().Where(name => name.StartsWith("cats/") && !name.StartsWith("cats/parts/")).Order(),
            Cats.Select(cat => cat.Image.Name).Order()
        );

    [Fact]
    public void Every_picture_that_the_code_names_exists() =>
        AssertNone(Sources.SpriteNames().Except(Drawings()));

    [Fact]
    public void Every_sound_that_the_code_names_is_listed_and_has_its_file()
    {
        var sounds = SoundsList.Init().All;

        AssertNone(Sources.SoundNames().Except(sounds.Select(sound => sound.Name)));
        AssertNone(
            sounds
                .Select(sound => $"audio/{sound.Audio}.ogg")
                .Where(file => !File.Exists(Path.Combine(Assets.Folder, file)))
        );
    }

    private static Sprite[] PicturesOf(PlanetDBItem planet) =>
        [
            planet.PlanetImage,
            planet.PlanetImageDisabled,
            planet.RegionButtonsActiveSprite,
            planet.RegionButtonsPassiveSprite,
            .. planet.RegionVisualParts,
        ];

    private static bool IsBlank(Sprite picture) => !picture.ToPixels(16, 16).ContainsAnyExcept((byte)0);
}
