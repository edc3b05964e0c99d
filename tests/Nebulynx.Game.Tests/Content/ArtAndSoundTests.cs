/*
 * Checks the shipped pictures and sounds against the tables and the names found in the game's
 * code. The base class launches the game before each test, so the tables are ready to read.
 * Drawings turns the files of the art folder into names of the form that sprites and code use.
 * Most faults are gathered as text and handed to AssertNone, which reports them together. Pictures
 * are judged by rendering them small, sounds by decoding them to samples.
 */
using NVorbis;

namespace Nebulynx.Game.Tests.Content;

public sealed class ArtAndSoundTests : ContentTest
{
    /// <summary>
    /// A file such as art/cats/tom.svg becomes cats/tom. Backslashes are turned round so that names
    /// match on Windows too.
    /// </summary>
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
        // The neutral planet is appended by hand so that its pictures are checked along with those
        // of the table.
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

    /// <summary>
    /// Only a failure to draw counts here, not a blank result. Drawings that need a recipe are
    /// known by the end of their error message, so rewording that message would turn them into
    /// faults.
    /// </summary>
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

    /// <summary>
    /// Comparing sorted lists with repeats kept catches three mistakes: a drawn cat on no planet, a
    /// cat without a drawing, and a cat used twice.
    /// </summary>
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
        // A sound has a name for the code and a separate audio path for its file, so each is
        // checked on its own.
        var sounds = SoundsList.Init().All;

        AssertNone(Sources.SoundNames().Except(sounds.Select(sound => sound.Name)));
        AssertNone(
            sounds
                .Select(sound => $"audio/{sound.Audio}.ogg")
                .Where(file => !File.Exists(Path.Combine(Assets.Folder, file)))
        );
    }

    [Fact]
    public void Every_sound_is_soft_leaves_headroom_and_starts_and_ends_in_silence()
    {
        var files = Directory.GetFiles(Path.Combine(Assets.Folder, "audio", "sounds"), "*.ogg");

        // Each check gives a text or null, so one file can report several faults.
        AssertNone(
            from file in files
            let samples = Decoded(file)
            let name = Path.GetRelativePath(Assets.Folder, file)
            let loudest = LoudestTenth(samples)
            from fault in new[]
            {
                samples.Max(MathF.Abs) > Headroom ? "clips or comes too close to it" : null,
                loudest is < Softest or > Loudest ? $"is too quiet or too loud, at {loudest:0.000}" : null,
                MathF.Abs(samples[0]) > Silence || MathF.Abs(samples[^1]) > Silence ? "clicks" : null,
            }
            where fault is not null
            select $"{name} {fault}"
        );
        // No two files may hold the same bytes, whatever their names.
        Assert.Distinct(files.Select(File.ReadAllBytes), new BytesComparer());
    }

    [Fact]
    public void Both_pieces_of_music_last_a_minute_or_more()
    {
        Assert.Equal(2, MainMusicController.Playlist.Count);
        Assert.All(MainMusicController.Playlist, track =>
        {
            using var reader = new VorbisReader(Path.Combine(Assets.Folder, "audio", $"{track}.ogg"));
            Assert.True(reader.TotalTime >= TimeSpan.FromMinutes(1), $"{track} lasts {reader.TotalTime}");
        });
    }

    private const float Headroom = 0.63f; // -4 dB, so that a few sounds at once stay clean
    /// <summary>
    /// These two bound the result of LoudestTenth, where a constant sample of 1 would give 1.
    /// </summary>
    private const float Softest = 0.01f;
    private const float Loudest = 0.25f;
    /// <summary>
    /// A first or last sample further from zero than this makes a sudden jump, which is heard as a
    /// click.
    /// </summary>
    private const float Silence = 0.01f;

    private static float[] Decoded(string file)
    {
        using var reader = new VorbisReader(file);
        // TotalSamples counts per channel, so the buffer needs that many for each. The slice keeps
        // only what was really read.
        var samples = new float[reader.TotalSamples * reader.Channels];
        return samples[..reader.ReadSamples(samples)];
    }

    /// <summary>The root mean square of the loudest tenth of a second of a mono sound, which is how loud a short sound seems.</summary>
    private static float LoudestTenth(float[] samples)
    {
        const int window = Mixer.SampleRate / 10;
        var loudest = 0.0;
        // Windows overlap by three quarters, so a loud moment is not halved by falling across a
        // border.
        for (var start = 0; start < samples.Length; start += window / 4)
        {
            var part = samples.AsSpan(start, Math.Min(window, samples.Length - start));
            var sum = 0.0;
            foreach (var sample in part)
                sum += sample * sample;
            // Dividing by the full window treats a shorter part as if silence followed it. A
            // steady 0.2 lasting half a window gives 0.14, not 0.2.
            loudest = Math.Max(loudest, Math.Sqrt(sum / window));
        }
        return (float)loudest;
    }

    /// <summary>
    /// Arrays compare by reference unless told otherwise. Equal bytes have equal lengths, so the
    /// length serves as a hash and only files of one length are compared in full.
    /// </summary>
    private sealed class BytesComparer : IEqualityComparer<byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes) => bytes.Length;
    }

    private static Sprite[] PicturesOf(PlanetDBItem planet) =>
        [
            planet.PlanetImage,
            planet.PlanetImageDisabled,
            planet.RegionButtonsActiveSprite,
            planet.RegionButtonsPassiveSprite,
            .. planet.RegionVisualParts,
        ];

    /// <summary>
    /// A single byte other than zero among the 16 by 16 pixels is enough to count as showing
    /// something. A picture that cannot be drawn throws, which the recipe test relies on.
    /// </summary>
    private static bool IsBlank(Sprite picture) => !picture.ToPixels(16, 16).ContainsAnyExcept((byte)0);
}
