namespace Nebulynx.Game.Economy;

/// <summary>Rains capsules on the first planet, whether it has room or not.</summary>
public sealed class CapsuleShower(MainGameWindow window) : Component
{
    private const int GiftCapsules = 10;
    private const float SecondsAfterOffer = 0.5f;
    private const float SecondsApart = 0.25f;

    private int owed;

    public static int OfferedCapsules => (int)ActiveUniverse.UpgradeValue(TypeImprovement.MoreCapsules);
    public static bool IsOfferFree => Prefs.GetInt(Key.Prefs.ShowSBMoreCapsulesForAdsPopup) == 0;

    public void CreateXCapsules()
    {
        owed += GiftCapsules;
        StartSpawnCapsules(GiftCapsules);
        PlayerData.Save();
    }

    /// <summary>Starts once the offer has left the screen.</summary>
    public void GrantOffer(int count)
    {
        owed += count;
        this.After(SecondsAfterOffer, () => StartSpawnCapsules(count));
    }

    // A paused game may never run again, so the rest falls now.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused || owed == 0)
            return;
        for (; owed > 0; owed--)
            GameController.Instance.CreateNewCapsule();
        PlayerData.Save();
    }

    /// <summary>Takes the player to the first planet, if need be, before the first capsule falls.</summary>
    private void StartSpawnCapsules(int count)
    {
        if (PlayerData.ActualRegion == 0)
        {
            CreateCapsuleMethod(count);
            return;
        }
        GameController.Instance.ChangeRegionFinishedEvent.AddOnce(this, () => CreateCapsuleMethod(count));
        window.GoToScreen(0);
    }

    private void CreateCapsuleMethod(int count)
    {
        SoundController.Play2D("magnet");
        StartRoutine(CreateCapsule(count));
        OfferPacing.RestCapsules();
    }

    private IEnumerable<Wait> CreateCapsule(int count)
    {
        for (var i = 0; i < count && owed > 0; i++)
        {
            owed--;
            SoundController.Play2D(Rng.Pick("laser1", "laser2"));
            GameController.Instance.CreateNewCapsuleWithParticles();
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
