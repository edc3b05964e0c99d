namespace Nebulynx.Lab;

// Single gestures for a player who cannot know what is within reach. Each tells whether it was made.
public sealed partial class TestGame
{
    /// <summary>The last button of a name that is shown inside something.</summary>
    public static Button? ButtonNamed(string name, IHasNode within) =>
        within
            .Node.FindAll<Button>()
            .LastOrDefault(button => button.Node.Name == name && button.Node.IsActiveInHierarchy);

    public bool TryTap(IHasNode? target)
    {
        if (target is null || Finger.PointOn(target) is not { } point)
            return false;
        Finger.Tap(point);
        return true;
    }

    public bool TryPress(string buttonName, IHasNode within) => TryTap(ButtonNamed(buttonName, within));

    public bool TryOpenCapsule() => Capsules.Exists(TryTap);

    /// <summary>Drags a cat onto its like, beginning with the highest pair.</summary>
    public bool TryMerge()
    {
        var cats = Cats;
        foreach (var held in cats.OrderByDescending(cat => cat.GetId))
            if (
                cats.Find(cat => cat != held && cat.GetId == held.GetId) is { } partner
                && Finger.CanTap(held)
            )
            {
                Finger.Drag(held, partner);
                return true;
            }
        return false;
    }
}
