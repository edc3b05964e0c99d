/*
 * Compares what the field shows with what is saved, then proves with a real tap that it is alive.
 * Make runs the checks in order, and the first that does not hold ends the inspection with an
 * InvalidOperationException from Expect. Settling comes first, because a cat on a journey would
 * make the comparisons fail for no good reason. The tap comes last, because it changes the
 * statistics of the game.
 */
namespace Nebulynx.Lab;

/// <summary>Goes back to the field, lets it settle, and throws unless it shows what is saved and takes taps.</summary>
internal sealed class FieldInspection(TestGame game)
{
    private const double SecondsBetweenLooks = 0.25;
    /// <summary>
    /// At 0.25 s a look, 120 looks give the field 30 seconds of game time to settle.
    /// </summary>
    private const int LooksAtMost = 120;

    // Long enough for a journey that is about to begin.
    private const int QuietLooks = 5;

    private readonly WayBack wayBack = new(game);

    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    private Cat? CatOnItsWay =>
        game.All<Cat>().FirstOrDefault(cat => cat.Phase is not (CatPhase.Living or CatPhase.Pooled));

    public void Make()
    {
        LetSettle();
        var region = PlayerData.ActualRegion;
        Expect(
            Window.RegionPager.CurrentPage == region,
            $"Page {Window.RegionPager.CurrentPage} shows region {region}."
        );
        Expect(
            PlayerData.PlayerProgressData.IsRegionOpened(region),
            $"Region {region} is in view but not opened."
        );
        Expect(Window.CanClickOnRegionButtons, "The planets of the bar take no taps.");
        CompareCats(region);
        CompareCapsules(region);
        TouchField();
    }

    private static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>
    /// Both sides are sorted, so order does not matter but duplicates do: shown 3 3 5 against saved
    /// 3 5 fails.
    /// </summary>
    private static void ExpectSame(string what, IEnumerable<int> shown, IEnumerable<int> saved) =>
        Expect(
            shown.Order().SequenceEqual(saved.Order()),
            $"The field shows the {what} [{string.Join(' ', shown.Order())}], but saved are [{string.Join(' ', saved.Order())}]."
        );

    private void LetSettle()
    {
        // Only quiet looks in a row count. A cat that sets off after four of them puts the count
        // back to 0.
        for (int look = 0, quiet = 0; quiet < QuietLooks; look++)
        {
            // The message is built on each pass, even when the check holds, so it must bear having
            // no obstacle and no cat on its way.
            Expect(
                look < LooksAtMost,
                $"The field does not settle: {wayBack.Obstacle ?? $"a cat is {CatOnItsWay?.Phase}"}."
            );
            wayBack.Take();
            game.Wait(SecondsBetweenLooks);
            quiet = wayBack.IsClear && CatOnItsWay is null ? quiet + 1 : 0;
        }
    }

    private void CompareCats(int region)
    {
        var (cats, saved) = (game.Cats, ActiveUniverse.SavedCatsIn(region));
        ExpectSame("cats", cats.Select(cat => cat.GetId), saved.Select(cat => cat.Id));
        // Two cats can share an id, so equal ids do not show that the right records are in play.
        // The records themselves are compared as sets.
        Expect(
            saved.ToHashSet().SetEquals(cats.Select(cat => cat.SavesCatItem!)),
            "A cat plays the wrong record."
        );
        foreach (var cat in cats)
        {
            Expect(
                cat.ActualCatInfo.IdUniverse == ActiveUniverse.Id,
                $"Cat {cat.GetId} is of another universe."
            );
            // Ids are held against a count: with 6 opened cats, ids up to 5 pass and 6 fails.
            Expect(cat.GetId < ActiveUniverse.OpenedCats, $"Cat {cat.GetId} was never discovered.");
            Expect(
                cat.Node.Alpha > 0 && Screen.Rect.Contains(cat.Node.ScreenPosition),
                $"Cat {cat.GetId} is out of sight."
            );
        }
    }

    /// <summary>
    /// Capsules are expected in region 0 only; in another region a single one on the field fails
    /// the check.
    /// </summary>
    private void CompareCapsules(int region) =>
        ExpectSame(
            "capsules",
            game.Capsules.Select(capsule => capsule.GetIndexCapsule),
            region == 0
                ? PlayerData.PlayerResourcesData.GetCapsulesArray().Select(capsule => capsule.Index)
                : []
        );

    /// <summary>A cat must answer. Where there is none to pet, the planet itself must be within reach of a swipe.</summary>
    private void TouchField()
    {
        if (game.Cats.Find(game.Finger.CanTap) is not { } cat)
        {
            Expect(game.Finger.CanTap(Window.RegionPager), "Neither a cat nor the planet can be touched.");
            return;
        }
        var taps = PlayerData.PlayerStatisticData.ClickCount;
        // CanTap has just held for this cat and no frame has passed since, so a point is expected
        // here.
        var point = game.Finger.PointOn(cat)!.Value;
        game.Run.Pointer.Down(point);
        game.Run.Pointer.Up(point);
        // Press and release both come before this one step, so the tap has to be counted within a
        // single frame.
        game.Step();
        Expect(PlayerData.PlayerStatisticData.ClickCount > taps, $"Cat {cat.GetId} does not answer a tap.");
    }
}
