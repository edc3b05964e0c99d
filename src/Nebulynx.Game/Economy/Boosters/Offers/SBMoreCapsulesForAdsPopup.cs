/*
 * Shows five tilted capsules behind a cloud, with the number that CapsuleShower offers. The base
 * popup's Init calls Present, which keeps each capsule's image in a list, and a yes goes through
 * that list to kill their tweens.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The offer of a shower of capsules.</summary>
public sealed class SBMoreCapsulesForAdsPopup() : BoosterOfferPopup("more_capsules_title", Theme.Blue)
{
    private static readonly IReadOnlyList<(Vector2 Place, float Size, float Tilt)> Falling =
    [
        (new(-275, 10), 110, -18),
        (new(270, 50), 100, 18),
        (new(-160, -95), 140, -10),
        (new(150, -80), 130, 10),
        (new(0, -100), 180, 0),
    ];

    private readonly List<Image> capsules = [];

    protected override bool IsFree => CapsuleShower.IsOfferFree;
    protected override TypeImprovement? Upgrade => TypeImprovement.MoreCapsules;

    protected override void Present(PopupWindow window, Showcase showcase)
    {
        // Order decides what covers what: the capsule of size 180 comes last, over the four
        // smaller ones, and the cloud is added after the loop to lie over them all.
        foreach (var (place, size, tilt) in Falling)
            capsules.Add(
                showcase.Stage.AddImage("icons/capsule").Sized(size).At(place).Rotated(tilt).LaunchSliding()
            );
        showcase.Stage.AddImage("flyers/cloud").Sized(360, 220).At(0, 95);

        window.AddParagraph("more_capsules_text");
        window.Body.Add(new Amount(Art.Get("icons/capsule"))).Label.Content =
            $"{CapsuleShower.OfferedCapsules} {Localizator.localized("pcs")}";
    }

    protected override void OnPressYes() => StopCapsulesMOving();

    private void StopCapsulesMOving() => capsules.ForEach(capsule => capsule.KillTweens());
}
