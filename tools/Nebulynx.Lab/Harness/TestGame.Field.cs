namespace Nebulynx.Lab;

// What a player does on the field.
public sealed partial class TestGame
{
    /// <summary>The cats that have settled on the field, in the order they came.</summary>
    public List<Cat> Cats =>
        GameController.Instance.CatController.GetAllActiveCats().FindAll(cat => cat.Phase == CatPhase.Living);

    public List<Capsule> Capsules => GameController.Instance.CapsuleController.GetActiveCapsules();

    /// <summary>Taps the first capsule within reach, waiting for one if need be, and lets its cat grow.</summary>
    public void OpenCapsule()
    {
        WaitUntil(() => Capsules.Exists(Finger.CanTap));
        Finger.Tap(Capsules.First(Finger.CanTap));
        Wait(0.3);
    }

    /// <summary>Drags one cat of a level onto another and waits for the result, which may bring a popup.</summary>
    public void Merge(int level)
    {
        Cat? InReach() => Cats.Find(cat => cat.GetId == level && Finger.CanTap(cat));

        WaitUntil(() => InReach() is not null);
        var held = InReach()!;
        var partner = Cats.First(cat => cat != held && cat.GetId == level);
        // Two cats on one spot are too close for a drag; the same gesture then counts as a tap.
        Finger.Drag(held, partner);
        WaitUntil(() => All<Cat>().All(cat => cat.Phase != CatPhase.Merging));
    }

    /// <summary>Taps beside the topmost popup and waits until it has gone.</summary>
    public void DismissPopup()
    {
        WaitUntil(() => All<BasePopup>().LastOrDefault() is { IsOpen: true });
        var popup = The<BasePopup>();
        Finger.Tap(new Vector2(8, 8));
        WaitUntil(() => popup.IsDestroyed);
        // The tint takes taps until it has faded.
        Wait(0.35);
    }
}
