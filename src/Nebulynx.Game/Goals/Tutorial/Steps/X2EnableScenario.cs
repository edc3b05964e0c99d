namespace Nebulynx.Game.Goals;

/// <summary>The next merge brings the double-income badge.</summary>
public sealed class X2EnableScenario() : TutorialScenario(TypeTutorialScenario.X2Enable, startingCatId: 5)
{
    public void OpenPopup() => Reveal(Beat);

    public void EnableX2() => Reveal(0);

    /// <summary>Lets the bar of planets reach twice as far to the left, well within <paramref name="time"/>.</summary>
    public void WidenRegionBar(float time)
    {
        var bar = Window.RegionButtonsController;
        this.TweenValue(bar.LeftOffset, 2 * bar.LeftOffset, time / 2, offset => bar.LeftOffset = offset)
            .Delayed(time / 5);
    }

    protected override IEnumerable<Wait> Teach()
    {
        yield return Next(CatController.CatsMergedEvent);
        OpenPopup();
    }

    private void Reveal(float delay)
    {
        StopRoutines();
        StartRoutine(Revealing(delay));
    }

    private IEnumerable<Wait> Revealing(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        DoubleCoinsInfoTimer.Instance.Show();
        DoubleCoinsInfoTimer.isDoubleCoinIconOnScreen = true;
        Present(DoubleCoinsInfoTimer.Instance);

        yield return PopupsClosed();
        FinishScenario();
    }
}
