namespace Nebulynx.Game.Goals;

/// <summary>What both forms of the intro share: it is told once, a panel to a tap, and ends with the first coins.</summary>
/// <param name="nextScene">The build index of the scene that follows.</param>
public abstract class Comic(int panelCount, int nextScene) : Component
{
    private const int StartingCoins = 2500;

    private int current;

    /// <summary>Carries the number of the panel that has come into view.</summary>
    public Signal<int> ShownEvent { get; } = new();

    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;

    public void Show(int id)
    {
        if (id >= panelCount)
        {
            End();
            return;
        }
        current = id;
        ShowPanel(id);
        ShownEvent.Raise(id);
    }

    public void OnNext()
    {
        SoundController.Play2D("pageTurn");
        Show(current + 1);
    }

    protected abstract void ShowPanel(int id);

    protected virtual void Prepare() { }

    protected sealed override void OnFirstFrame()
    {
        if (Statistics.IsComicsShown)
        {
            SceneLoader.Load(nextScene);
            return;
        }
        Statistics.IsFirstPlay = true;
        Prepare();
        Show(0);
    }

    private void End()
    {
        // The scene changes only at the end of the frame, and a second tap may come before that.
        if (Statistics.IsComicsShown)
            return;
        Statistics.IsComicsShown = true;
        PlayerData.PlayerResourcesData.AddMoney(StartingCoins, TypeMoney.Coin, visual: true);
        PlayerData.Save();
        SceneLoader.Load(nextScene);
    }
}
