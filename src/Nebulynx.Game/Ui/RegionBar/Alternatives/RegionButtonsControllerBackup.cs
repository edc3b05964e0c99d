namespace Nebulynx.Game.Ui;

/// <summary>A row of planets in which the next one to open gives its progress as a percentage.</summary>
public sealed class RegionButtonsControllerBackup(MainGameWindow window) : AlternativeRegionBar(window)
{
    public const int NoRegion = -1;

    private LockRegionProgressButton lockButton = null!;

    protected override Vector2 Direction => Vector2.UnitX;

    public LockRegionProgressButton GetLockedButton() => lockButton;

    /// <summary>Shows the planets before the excluded one as opened, and those after it as locked.</summary>
    public override void ShowButtonsExcept(int excludedRegion)
    {
        foreach (var (region, button) in GetButtons().Index())
        {
            button.SetActive(region != excludedRegion);
            ShowIcon(region, isOpened: region < excludedRegion);
        }
    }

    public override void SetButtonsVisibility(bool val)
    {
        base.SetButtonsVisibility(val);
        if (val)
            UpdateLockState();
    }

    public void ShowLockButton(int idLockedRegion)
    {
        lockButton.Node.SetActive(idLockedRegion != NoRegion);
        if (idLockedRegion == NoRegion)
            return;
        lockButton.At(GetButtons()[idLockedRegion].Position);
        lockButton.SetRegionSprite(RegionBarLook.IconOf(idLockedRegion, isOpened: true));
        lockButton.SetLockedRegionSprite(RegionBarLook.IconOf(idLockedRegion, isOpened: false));
        UpdateLockState();
    }

    /// <summary>Measures the merges that went into the player's cats against those the next region's first cat takes.</summary>
    public void UpdateLockState()
    {
        var opened = PlayerData.PlayerProgressData.GetCountOpenedRegions;
        var merges = Enumerable
            .Range(0, opened)
            .SelectMany(ActiveUniverse.SavedCatsIn)
            .Sum(cat => MergesIn(cat.Id));
        lockButton.SetProgress((float)(merges / MergesIn(opened * CatsAndUniversesDB.CatsPerRegion)));
    }

    protected override void OnCreated()
    {
        this.AddTrack();
        base.OnCreated();
        lockButton = this.Add(new LockRegionProgressButton()).Hidden();
    }

    private static double MergesIn(int level) => Math.Pow(2, level) - 1;
}
