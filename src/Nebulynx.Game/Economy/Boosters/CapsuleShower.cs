namespace Nebulynx.Game.Economy;

/// <summary>Rains capsules on the first planet, whether it has room or not.</summary>
public sealed class CapsuleShower(MainGameWindow window) : Component
{
    private const int GiftCapsules = 10;
    private const float SecondsApart = 0.25f;

    public static int OfferedCapsules => (int)ActiveUniverse.UpgradeValue(TypeImprovement.MoreCapsules);
    public static bool IsOfferFree => Prefs.GetInt(Key.Prefs.ShowSBMoreCapsulesForAdsPopup) == 0;

    public void CreateXCapsules()
    {
        StartSpawnCapsules(GiftCapsules);
        PlayerData.Save();
    }

    /// <summary>Takes the player to the first planet, if need be, before the first capsule falls.</summary>
    public void StartSpawnCapsules(int count)
    {
        if (PlayerData.ActualRegion == 0)
        {
            CreateCapsuleMethod(count);
            return;
        }
        GameController.Instance.ChangeRegionFinishedEvent.AddOnce(this, () => CreateCapsuleMethod(count));
        window.GoToScreen(0);
    }

    private static IEnumerable<Wait> CreateCapsule(int count)
    {
        for (var i = 0; i < count; i++)
        {
            SoundController.Play2D(Rng.Pick("laser1", "laser2"));
            GameController.Instance.CreateNewCapsuleWithParticles();
            yield return Wait.Seconds(SecondsApart);
        }
    }

    private void CreateCapsuleMethod(int count)
    {
        SoundController.Play2D("magnet");
        StartRoutine(CreateCapsule(count));
        OfferPacing.RestCapsules();
    }
}
