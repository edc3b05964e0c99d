namespace Nebulynx.Game.Field;

/// <summary>What a cat of a level never seen before sets off: the choice of a planet, the record and the popups.</summary>
internal sealed class CatDiscovery
{
    private const float SecondsBetweenTries = 0.25f;

    /// <summary>Alive while a cat waits for the player to choose its planet.</summary>
    private IHasNode? regionOpener;

    /// <summary>Records a level with all below it and announces each. The follow-up learns whether there were popups.</summary>
    public static void Present(IHasNode owner, int level, Action<bool> followUp)
    {
        var opened = ActiveUniverse.OpenedCats;
        var openPopups = 0;
        for (var found = opened; found <= level; found++)
        {
            PlayerData.PlayerProgressData.AddNewCatInRegion(
                ActiveUniverse.Id,
                ActiveUniverse.Cat(found).IdRegion
            );
            // The first cat of a universe is no news.
            if (opened == 0)
                continue;
            var popup = GuiController.Instance.OpenNewCatPopup();
            popup.SetCatInfo(found);
            popup.ClosedEvent.Add(owner, OnClosed);
            openPopups++;
        }
        if (openPopups == 0)
            followUp(false);

        void OnClosed(BasePopup _)
        {
            if (--openPopups == 0)
                followUp(true);
        }
    }

    /// <summary>Runs the follow-up once a cat of this level has a planet to belong to.</summary>
    public void CheckBefore(IHasNode owner, int level, Vector2 place, Action followUp)
    {
        var opened = ActiveUniverse.OpenedCats;
        var opensRegion = level >= opened && opened > 0 && opened % CatsAndUniversesDB.CatsPerRegion == 0;
        if (!opensRegion)
            followUp();
        else if (opened >= ActiveUniverse.Giant.IdCat)
            FinishUniverse(followUp);
        else if (
            CatsAndUniversesDB.GetFixedPlanet(ActiveUniverse.Id, ActiveUniverse.Cat(opened).IdRegion)
            is not null
        )
            followUp();
        else if (regionOpener is { IsDestroyed: false })
            owner.After(SecondsBetweenTries, () => CheckBefore(owner, level, place, followUp));
        // The player chose, and quit on the way down.
        else if (Prefs.GetInt(Key.Prefs.AwaitsLanding) == 1)
            Land(owner, followUp);
        else
            ShowChoosePlanetPopup(owner, place, followUp);
    }

    private static void FinishUniverse(Action followUp)
    {
        PlayerData.PlayerProgressData.SetUniverseDone(ActiveUniverse.Id);
        Analitics.SupremeBeingOpen();
        followUp();
    }

    private static void Land(IHasNode owner, Action followUp)
    {
        Prefs.StageInt(Key.Prefs.AwaitsLanding, 0);
        if (!owner.IsDestroyed)
            followUp();
    }

    private void ShowChoosePlanetPopup(IHasNode owner, Vector2 place, Action followUp)
    {
        regionOpener = owner;
        // Staged, so that it reaches the disk together with the choice or not at all.
        GuiController.Instance.CloseNewRegionEvent.AddOnce(owner, () =>
            Prefs.StageInt(Key.Prefs.AwaitsLanding, 1)
        );
        GuiController.Instance.StartHyperFlashLight(place, () => Land(owner, followUp));
        SoundController.Play2D("winning3");
        SoundController.Play2D("electric");
        Cat.OpenNewRegionEvent.Raise();
    }
}
