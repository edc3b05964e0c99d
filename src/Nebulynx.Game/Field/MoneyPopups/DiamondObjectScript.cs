namespace Nebulynx.Game.Field;

/// <summary>A diamond that jumps out onto the field, is credited as it lands, and rises with a shine.</summary>
public sealed class DiamondObjectScript : MoneyPopup
{
    private const float JumpDistance = 0.9f;
    private const float FadeAfter = 0.75f;
    private const float ShineSeconds = 0.5f;

    private SpriteGroup body = null!;
    private Image shine = null!;
    private PromisedMoney? owed;
    private ulong share;

    protected override SpriteGroup Body => body;

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <param name="position">In the world.</param>
    /// <param name="addToDiamonds">Off for a diamond that is only for show.</param>
    public void Show(Vector2 position, ulong diamonds, bool addToDiamonds) =>
        Show(position, addToDiamonds ? Wallet.Promise(TypeMoney.Diamond, diamonds) : null, diamonds);

    /// <summary>Shows one diamond of several that were promised together, and pays it from that promise.</summary>
    public void Show(Vector2 position, PromisedMoney from) => Show(position, from, 1);

    /// <summary>Pays what this diamond still owes the player; false if that is nothing.</summary>
    public bool Credit()
    {
        if (owed is null)
            return false;
        (var promise, owed) = (owed, null);
        Wallet.Keep(promise, share);
        return true;
    }

    protected override void OnCreated()
    {
        body = this.Add(new SpriteGroup());
        body.AddImage("effects/glow").Sized(1).Tinted(Theme.Ice.WithAlpha(0.7f));
        shine = body.AddImage("effects/spark").Sized(1.3f).Scaled(0);
        body.AddImage("icons/diamond").Sized(0.55f);
    }

    protected override void OnDisabled() => Credit();

    // What it owes is promised from the start, so that a save made while it is in the air counts it.
    private void Show(Vector2 position, PromisedMoney? owed, ulong diamonds)
    {
        (this.owed, share) = (owed, diamonds);
        Place(position);
        Jump(SideFrom(position) * JumpDistance, Land);
    }

    /// <summary>Near an edge it is towards the middle, so that the jump stays in sight.</summary>
    private static int SideFrom(Vector2 position) =>
        CatsLifeZone.IsPointInSafeZone(position) ? AnySide() : -Math.Sign(position.X);

    private void Land()
    {
        Credit();
        SoundController.Play2D("diamond");
        shine.ScaleTo(1, ShineSeconds / 2).Yoyo(2);
        shine.Rotated(0).RotateTo(90, ShineSeconds);
        Rise(FadeAfter);
    }
}
