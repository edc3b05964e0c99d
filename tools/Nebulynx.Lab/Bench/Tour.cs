/*
 * Builds named visits that drive a running game through its regions and popups. Of only makes the
 * list: nothing opens until a caller runs a Visit, and the order given ends in region 0. A popup's
 * visit goes through LookAndLeave, which has Look open and watch it and then takes the WayBack.
 * LastStop uses Look alone and leaves its popup open, so it belongs after the other visits.
 * VisitEveryPlanet instead plays at once, and changes the player's progress as it goes.
 */
using System.Runtime.CompilerServices;

namespace Nebulynx.Lab;

/// <summary>The benchmark's way through everything that can be opened or travelled to.</summary>
internal static class Tour
{
    private const double SecondsAtEachStop = 1;

    /// <summary>
    /// Read anew at each use, so a visit finds the controller of the moment it runs and not of the
    /// moment the list was built.
    /// </summary>
    private static GuiController Gui => GuiController.Instance;

    /// <summary>Every region of the universe and every popup, ending on the field where it began.</summary>
    public static IEnumerable<(string Name, Action Visit)> Of(TestGame game)
    {
        // With four regions the steps would give 1, 2, 3, 0. A popup is named from the source text
        // of its lambda: cutting "() => Gui.OpenSafePopup()" at dots and opening brackets gives an
        // empty piece, ") => Gui", "OpenSafePopup" and ")", of which the third is taken. Each
        // popup's entry must therefore stay a direct call on Gui.
        return
        [
            .. Enumerable
                .Range(1, MainGameWindow.Regions)
                .Select(step => step % MainGameWindow.Regions)
                .Select(region => ($"region {region}", (Action)(() => game.TravelTo(region)))),
            Popup(() => Gui.OpenCatsShopPopup()),
            Popup(() => Gui.OpenUpgradePopup()),
            Popup(() => Gui.OpenTimeUpgradeBoughtPopup()),
            Popup(() => Gui.OpenKittyBankUpgradeBoughtPopup()),
            Popup(() => Gui.OpenKittyLevelUpgradeBoughtPopup()),
            Popup(() => Gui.OpenKittyLaboratoryLevelUpgradeBoughtPopup()),
            Popup(() => Gui.OpenDoubleCoinsBoughtPopup()),
            Popup(() => Gui.OpenMoreCapsulesBoughtPopup()),
            Popup(() => Gui.OpenClickBankBoughtPopup()),
            Popup(() => Gui.OpenNewCatPopup().SetCatInfo(17)),
            Popup(() => Gui.OpenSettingsPopup()),
            Popup(() => Gui.OpenNoCoinsPopup()),
            Popup(() => Gui.OpenNoCoinsForCatsPopup()),
            Popup(() => Gui.OpenNoDiamondsPopup()),
            Popup(() => Gui.OpenNoRoomPopup(0, false)),
            Popup(() => Gui.OpenNoGoodsInformation("no_coins_text")),
            Popup(() => Gui.OpenDoubleCoinsPopup()),
            Popup(() => Gui.OpenRateUsPopup()),
            Popup(() => Gui.OpenNewPlanetPopup()),
            Popup(() => Gui.OpenFailRestartGamePopup()),
            Popup(() => Gui.OpenSuccessRestartGamePopup()),
            Popup(() => Gui.OpenStartCollectPopup(1e6)),
            Popup(() => Gui.OpenDoubleCoinsForAdsPopup()),
            Popup(() => Gui.OpenSBDoubleCoinsForAdsPopup()),
            Popup(() => Gui.OpenSBMoreCapsulesForAdsPopup()),
            Popup(() => Gui.OpenClickBankPopup()),
            Popup(() => Gui.OpenDiamondBowlPopup()),
            Popup(() => Gui.OpenBonusCatPopup()),
            Popup(() => Gui.OpenBonusEvolvePopup()),
            Popup(() => Gui.OpenStoreDiamond()),
            Popup(() => Gui.OpenTakeDiamondGoods(50, TypeMoney.Diamond)),
            Popup(() => Gui.OpenFreeDiamondPopup()),
            Popup(() => Gui.OpenOfferPurchase()),
            Popup(() => Gui.OpenSafePopup()),
            Popup(() => Gui.OpenDailyRewardPopup()),
            Popup(() => Gui.OpenFastTaskPopup()),
            Popup(() => Gui.OpenSelectUniversePopup()),
            Popup(() => Gui.OpenLockedRegionPopup()),
            ("the way home", () => game.TravelTo(0)),
        ];

        (string, Action) Popup(Action open, [CallerArgumentExpression(nameof(open))] string call = "") =>
            (call.Split('.', '(')[2], () => LookAndLeave(game, open));
    }

    /// <summary>A dead end: with every region opened, there is nowhere to put the planet chosen.</summary>
    public static (string Name, Action Visit) LastStop(TestGame game) =>
        ("OpenChoosePlanetPopup", () => Look(game, () => Gui.OpenChoosePlanetPopup(null)));

    /// <summary>Stands on each of the planets with all its cats about.</summary>
    public static void VisitEveryPlanet(TestGame game)
    {
        var progress = PlayerData.PlayerProgressData;
        for (var universe = 0; universe < SaveData.UniverseCount; universe++)
        {
            progress.SetActualUniverse(universe);
            progress.ChangeUniverseEvent();
            new WayBack(game).Take();
            // Goes by the universe just made active and stops below its giant: an IdCat of 24
            // gives levels 0 to 23, one cat of each.
            for (var level = 0; level < ActiveUniverse.Giant.IdCat; level++)
                GameController.Instance.CreateCat(level, CatsLifeZone.GetRandomVector2, false, false);
            for (var step = 1; step <= MainGameWindow.Regions; step++)
                game.TravelTo(step % MainGameWindow.Regions);
        }

        // Five universes have room for all but one of the planets on offer.
        progress.SetSelectedPlanetId(ActiveUniverse.Id, 1, PlanetOffer.List()[0].Id);
        // Raised only once the chosen planet is stored, so that whoever listens finds it there,
        // and before the journey to the region it was chosen for.
        progress.PlanetChosen.Raise();
        game.TravelTo(1);
    }

    // Opened inside a frame, as a tap would open it, so that the time to build it is counted.
    private static void Look(TestGame game, Action open)
    {
        Gui.After(0, open);
        // After only puts the opening off, so the popup has to be awaited before the second of
        // looking at it begins.
        game.WaitForPopup<BasePopup>();
        game.Wait(SecondsAtEachStop);
    }

    private static void LookAndLeave(TestGame game, Action open)
    {
        Look(game, open);
        new WayBack(game).Take();
    }
}
