/*
 * Takes a pooled cat from its saved record to a settled life or off the field again. BecomeNewCat
 * waits for a planet to be settled, Appear shows the cat, with a landing first if asked, and
 * AfterLandingInit records discoveries before ContinueInit chooses between living here and
 * leaving. Each Enter ends the previous phaseLife and makes a new one, so callbacks must be tied
 * to the phase they belong to. Both ways of leaving end in KillCat, which returns the object to
 * its pool.
 */
namespace Nebulynx.Game.Field;

// How a cat comes onto the field, and how it leaves when it belongs to another planet.
public sealed partial class Cat
{
    private const float TeleportHeight = 1.5f * Camera.OrthographicSize;

    private static readonly Vector2 LandingStart = new(-4.5f, 6);
    private static readonly Vector2 LandingEnd = new(0, -1);

    private Tween? leap;

    /// <summary>Starts playing a saved cat. A newly discovered one is celebrated before it settles in.</summary>
    internal void BecomeNewCat(CatItem record, bool withPlaySound, bool spawnDiamond, bool withLanding)
    {
        (SavesCatItem, ActualCatInfo) = (record, ActiveUniverse.Cat(record.Id));
        catMoneyGeneratorLogic = new(ActualCatInfo);
        // Must precede CheckBefore, which ties its waiting to the fresh phaseLife created here.
        Enter(CatPhase.Arriving);

        // Unseen for now: what the first cat of a region looks like depends on the planet about to be chosen.
        this.At(CatsLifeZone.GetCorrectVector2(record.Position ?? CatsLifeZone.GetCenterOfZone));
        this.Scaled(DrawnSize).Faded(0);
        UpdateSprite();

        discovery.CheckBefore(phaseLife, GetId, view.GetRendererCenter(), followUp: () =>
            Appear(withPlaySound, spawnDiamond, withLanding)
        );
    }

    /// <summary>Jumps to another place on the field. A finger can catch it in the air.</summary>
    public void Leap(Vector2 target)
    {
        const float Height = 2;
        const float Seconds = 0.5f;

        SoundController.Play2D("jump");
        // Kept in a field so that PickUp can kill the jump when a drag starts.
        leap = phaseLife.Sequence().Append(this.JumpTo(target, Height, Seconds));
    }

    /// <summary>
    /// Runs twice for a landing: first floating and without a shadow, then with withLanding false
    /// to restore the normal look and go on.
    /// </summary>
    private void Appear(bool withPlaySound, bool spawnDiamond, bool withLanding)
    {
        UpdateSprite();
        view.VisibleText = false;
        view.VisibleHat = false;
        view.VisibleShadow = !IsLastCatInUniverse && !withLanding;
        view.Gait.Floats = IsLastCatInUniverse || withLanding;
        view.ShowCat();
        if (withLanding)
            LandingOperation().OnComplete(() => Appear(withPlaySound, spawnDiamond, withLanding: false));
        else
            AfterLandingInit(withPlaySound, spawnDiamond);
    }

    /// <summary>
    /// The flight takes 1.5 seconds, but the shrinking from double size ends after 1, and the sound
    /// starts at 1.25.
    /// </summary>
    private Sequence LandingOperation()
    {
        const float Seconds = 1.5f;
        // The thud of the sound comes a moment after its start.
        const float SoundLead = 0.25f;

        this.At(LandingStart).Scaled(2 * DrawnSize);
        LeaveTrail(Seconds);
        return phaseLife
            .Sequence()
            .Append(this.FollowPath(GeneratePath(LandingStart), Seconds))
            .Join(this.ScaleTo(DrawnSize, 1))
            .InsertCallback(Seconds - SoundLead, () => SoundController.Play2D("landing"))
            .AppendCallback(() => MergeCloudObjectsPool.GetMergeCloud().Show(LandingEnd, DrawnSize));
    }

    /// <summary>
    /// From (-4.5, 6) the path goes through (-2.25, 6), level with the start, and then down to (0,
    /// -1).
    /// </summary>
    private static Vector2[] GeneratePath(Vector2 start) => [start, start.SetX(start.X / 2), LandingEnd];

    private void LeaveTrail(float seconds)
    {
        var trail = this.Add(new ParticleEmitter(FieldParticles.LandingTrail)).At(0, 1);
        trail.Play();
        // Timed by the trail itself, not by phaseLife, so a change of phase does not cancel its
        // removal.
        trail.After(seconds, trail.Node.Destroy);
    }

    private void AfterLandingInit(bool withPlaySound, bool spawnDiamond)
    {
        if (spawnDiamond)
            catMoneyGeneratorLogic.GenerateDiamond(WorldBounds, addToMoney: true);
        if (withPlaySound)
            SoundController.Play2D("merge");
        // Entered before Present so that the popup handlers hang on this phase; it also frees the
        // planet buttons, which Arriving had blocked.
        Enter(CatPhase.Presented);
        CatDiscovery.Present(phaseLife, GetId, ContinueInit);
    }

    /// <param name="needWindow">The cat is a discovery, so the view should follow it to its planet.</param>
    private void ContinueInit(bool needWindow)
    {
        if (IsCatOnItsRegion)
        {
            StartLiving();
            return;
        }
        // This clears SavesCatItem, while ActualCatInfo stays and still supplies the level, size
        // and region used below.
        Enter(CatPhase.Leaving);
        view.VisibleShadow = false;
        view.Gait.Floats = true;
        if (IsLastCatInUniverse)
            this.Scaled(DrawnSize / 2);
        StartTeleportingCat(needWindow);
    }

    private void StartTeleportingCat(bool needWindow)
    {
        var newest = PlayerData.PlayerProgressData.GetCountOpenedRegions - 1;
        // With three regions opened, newest is 2 and only the cat with id 2 * CatsPerRegion
        // qualifies; the first planet never does.
        var isFirstOfNewestPlanet = newest > 0 && GetId == newest * CatsAndUniversesDB.CatsPerRegion;
        var isBehindPopup = !needWindow && BasePopup.GetCountPopups == 1;
        if (isFirstOfNewestPlanet && !isBehindPopup && !FlyingCat.IsUsing)
            FlyToPlanetButton();
        else
            Teleporting(needWindow);
    }

    private void FlyToPlanetButton()
    {
        // Captured because the field changes with each phase: if this one has ended, the object
        // may already play another cat, which the late callback must not kill.
        var flight = phaseLife;
        flight.Sequence().Append(view.HideCat(0.1f));
        GuiController.Instance.InitGameFlyingCat(view.Body);
        GuiController.Instance.StartGameFlyingCat(ActualCatInfo.IdRegion, () =>
        {
            if (!flight.IsDestroyed)
                KillCat();
        });
    }

    private void Teleporting(bool needWindow)
    {
        SoundController.Play2D("whoosh");
        phaseLife
            .Sequence()
            .Append(this.MoveToY(TeleportHeight, 1).Eased(Ease.Linear))
            .Join(this.ScaleTo(3, 1).Eased(Ease.Linear))
            .Join(view.HideCat(0.5f))
            .OnComplete(() =>
            {
                // ActualCatInfo survives the return to the pool, so the region can still be read
                // afterwards.
                KillCat();
                if (!needWindow || IsCatOnItsRegion)
                    return;
                GameController.Instance.SetCatLandingOperation();
                GuiController.Instance.MainGameWindow.GoToScreen(ActualCatInfo.IdRegion);
            });
    }
}
