/*
 * Mixes real clips into sample buffers and judges them by their mean loudness. Play puts a source
 * on the stage and starts it on the test's own mixer; each Mix then takes the next stretch of
 * sound, going on where the last one ended. The last two tests watch a source's clock and a clip's
 * measuring instead.
 */
namespace Nebulynx.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData("sounds", false)]
    [InlineData("sounds", true)]
    [InlineData("music", true)]
    public void A_clip_plays_to_its_end_and_then_falls_silent_or_starts_over(string folder, bool loops)
    {
        var clip = Play(folder, loops: loops).Clip!;
        var first = Mix(clip.Seconds);
        var next = Mix(clip.Seconds);
        Assert.True(Loudness(first) > 0.001);
        // Without a loop the second stretch must be silent; with one it must be as loud as the
        // first, within one percent.
        Assert.Equal(loops ? Loudness(first) : 0, Loudness(next), tolerance: Loudness(first) / 100);
    }

    [Fact]
    public void Voices_add_up_at_their_own_volumes_and_never_leave_the_range()
    {
        var alone = Play("music", volume: 0.5f);
        var half = Loudness(Mix(1));
        mixer.Stop(alone);
        // Throws away the first 0.02 seconds after the stop; only what follows must be silent.
        Mix(0.02f);
        Assert.Equal(0, Loudness(Mix(1)));

        Play("music", volume: 0.25f);
        // The same clip twice, in step from its start: 0.25 + 0.75 is twice the 0.5 heard alone.
        Play("music", volume: 0.75f);
        Assert.Equal(2 * half, Loudness(Mix(1)), 4);

        Play("music", volume: 1000);
        Assert.Equal(1, Mix(1).Max(Math.Abs));
    }

    [Fact]
    public void A_source_keeps_time_by_the_frames_and_stops_when_hidden()
    {
        var source = Play("sounds");
        source.Play();
        Host.Step(source.Clip!.Seconds * 0.9);
        Assert.True(source.IsPlaying);
        // 0.9 and 0.2 of the length make 1.1, past the end.
        Host.Step(source.Clip.Seconds * 0.2);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.False(source.Hidden().IsPlaying);
    }

    [Fact]
    public void A_clip_is_measured_on_another_thread_also_where_there_is_no_device()
    {
        // A run of its own, whose platform has no mixer.
        _ = Stage;
        var clip = Clip("music");
        clip.Preload();
        Assert.True(SpinWait.SpinUntil(() => clip.IsMeasured, TimeSpan.FromSeconds(10)));
    }

    private static double Loudness(float[] samples) => samples.Average(sample => (double)Math.Abs(sample));

    private AudioSource Play(string folder, float volume = 1, bool loops = false)
    {
        var clip = Clip(folder);
        var source = Ui.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                Loop = loops,
            }
        );
        mixer.Play(source, clip);
        return source;
    }

    private AudioClip Clip(string folder)
    {
        // The smallest path, so that the choice does not hang on the order of the listing.
        var file = Directory.GetFiles(Path.Combine(Host.Content.Folder, "audio", folder), "*.ogg").Min();
        return Host.Content.Clip($"{folder}/{Path.GetFileNameWithoutExtension(file)}");
    }

    private float[] Mix(float seconds)
    {
        var samples = new float[2 * (int)Math.Ceiling(seconds * Mixer.SampleRate)];
        mixer.Mix(samples);
        return samples;
    }
}
