/*
 * Tells the FlyingOffer base when the cloud may come, how it looks and what a tap opens. Its rest
 * timer is shared: BonusSpawnerController restarts it when created and when it drops capsules or
 * savings, which puts the cloud off too. The field must also be short of both capsules and pairs.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The thundercloud that offers a shower of capsules to a field that has run dry.</summary>
public sealed class MoreCapsulesController() : FlyingOffer(Key.Timer.sbMoreCapsules, startCatId: 5, "thunder")
{
    private const int DelaySeconds = 60;
    private const int MostCapsules = 2;
    private const int MostPairs = 4;

    private static readonly ParticleEffect Drizzle = new("icons/capsule")
    {
        Rate = 2.2f,
        Area = new(170, 0),
        Angle = (255, 270),
        Speed = (70, 110),
        Gravity = new(0, -90),
        Life = (1.1f, 1.4f),
        Size = (58, 70),
        EndScale = 0.8f,
        Spin = 35,
    };

    /// <summary>
    /// While this is false, the base does not count merges towards the four that a beginner's first
    /// launch takes.
    /// </summary>
    protected override bool IsDue() => HasRested(DelaySeconds) && CanShowByConditions();

    protected override void Build(Node craft)
    {
        // The width also sets where the flight starts and ends. The glow below is wider than the
        // area that takes taps.
        craft.Named("Cloud").Sized(300, 300);
        craft.AddImage("effects/glow").Sized(460).Tinted(Theme.Ice).Faded(0.6f).At(0, 30);
        craft.Add(new ParticleEmitter(Drizzle) { PlaysWhenEnabled = true }).At(0, 10);
        var left = craft.AddSprite("flyers/lightning").Scaled(0.55f).Rotated(-14).At(-88, -74);
        var right = craft.AddSprite("flyers/lightning").Scaled(0.48f).Rotated(22).At(94, -66);
        craft.AddSprite("flyers/cloud").Scaled(1.1f).At(0, 50);
        craft.Attach(new CloudAnimation(left, right));
    }

    protected override void OpenOffer() => GuiController.Instance.OpenSBMoreCapsulesForAdsPopup();

    /// <summary>
    /// Both limits are inclusive: 2 capsules and 4 pairs still pass, 3 capsules fail without the
    /// pairs being counted.
    /// </summary>
    private static bool CanShowByConditions() =>
        PlayerData.PlayerResourcesData.GetCountCapsules <= MostCapsules
        && GameController.Instance.CatController.CountOfPairs() <= MostPairs;
}
