namespace Nebulynx.Engine.Tests;

/// <summary>A running engine with an empty stage, and a diary for what callbacks do.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Diary { get; } = [];

    // Launched on first use, because a run belongs to the thread that the test itself runs on.
    protected Stage Stage => field ??= Host.Launch().Stage;
    protected Node Ui => Stage.Screen;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string entry) => () => Diary.Add(entry);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }

    protected sealed class Script : Component, IUpdate, IFixedStep
    {
        public Action? WhenEnabled { get; init; }
        public Action? EachFrame { get; init; }
        public Action? EachFixedStep { get; init; }

        public void Update() => EachFrame?.Invoke();

        public void FixedStep() => EachFixedStep?.Invoke();

        protected override void OnEnabled() => WhenEnabled?.Invoke();
    }
}
