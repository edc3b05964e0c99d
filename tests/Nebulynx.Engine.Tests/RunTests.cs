/*
 * Signals, values kept per run, the log and the random numbers, each tested across the edges of a
 * run. Host.Launch starts a new run, which must begin without the listeners and values of the last
 * one. Exceptions thrown by listeners are collected by the host and come out at ThrowIfFailed.
 */
namespace Nebulynx.Engine.Tests;

public sealed class RunTests : EngineTest
{
    [Fact]
    public void A_signal_runs_its_listeners_as_they_stood_whatever_they_do()
    {
        var signal = new Signal();
        var shortLived = Ui.AddNode("Short-lived");
        // During the first Raise this listener adds another and throws. The new one must wait for
        // the next Raise, and the exception must not keep "owned" from being called.
        signal.AddOnce(Ui, () =>
        {
            signal.Add(Ui, Note("late"));
            throw new InvalidOperationException();
        });
        signal.Add(shortLived, Note("owned"));

        signal.Raise();
        Assert.Throws<AggregateException>(Host.ThrowIfFailed);
        AssertNoted("owned");

        shortLived.Destroy();
        Host.Step();
        signal.Raise();
        AssertNoted("late");
    }

    [Fact]
    public void A_new_run_inherits_no_listeners_and_no_values()
    {
        var (signal, local) = (new Signal(perRun: true), new RunLocal<int>(() => 7));
        signal.Add(Stage.Persistent, Note("old"));
        local.Value = 8;

        Host.Launch();
        signal.Raise();
        AssertNoted("");
        Assert.Equal(7, local.Value);
    }

    [Fact]
    public void A_log_listener_that_logs_is_not_told_of_its_own_line()
    {
        // If the listener heard its own line, it would log "heard heard first" and so on without
        // end.
        Ui.After(0, () => Log.Warning("first"));
        Log.Logged.Add(Ui, entry => Log.Info($"heard {entry.Message}"));
        Host.Step();
        Assert.Equal(["first", "heard first"], Host.Log.Select(entry => entry.Message));
    }

    [Fact]
    public void The_same_seed_gives_the_same_picture_and_sparkles_do_not_change_the_luck()
    {
        Assert.Equal(Play(seed: 5, sparks: 20).Picture, Play(seed: 5, sparks: 20).Picture);
        Assert.NotEqual(Play(seed: 5, sparks: 20).Picture, Play(seed: 6, sparks: 20).Picture);
        Assert.Equal(Play(seed: 5, sparks: 20).Luck, Play(seed: 5, sparks: 3).Luck);
    }

    /// <summary>
    /// Sets the seed before Launch, so that the new run starts from it. Rng.Value is drawn after
    /// the burst: if sparks used the same random numbers, 20 and 3 of them would leave different
    /// luck.
    /// </summary>
    private (byte[] Picture, float Luck) Play(int seed, int sparks)
    {
        Host.Seed = seed;
        var emitter = Host.Launch().Stage.World.Add(new ParticleEmitter(new("icons/app") { Burst = sparks }));
        emitter.Play();
        Host.Wait(0.3);
        return (Host.Screenshot(108), Rng.Value);
    }
}
