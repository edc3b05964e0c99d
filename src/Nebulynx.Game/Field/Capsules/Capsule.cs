namespace Nebulynx.Game.Field;

/// <summary>A capsule on the field: it drops in, waits, and opens at a touch.</summary>
/// <param name="opened">Told first when the capsule is opened.</param>
public class Capsule(Action<Capsule> opened) : Component, IClickHandler, IDragHandler
{
    private const float SettlingSeconds = 0.5f;

    /// <summary>Where a touch opens the capsule, in world units from its foot.</summary>
    public static readonly Rect TouchArea = Rect.Around(new(0, 0.47f), new(1.05f, 1.1f));

    private CapsuleRenderingLogic view = null!;
    private BoxCollider collider = null!;
    private Tween? motion;

    /// <summary>Raised at touchdown. Its listeners, like those of the opening, hear of this one capsule only.</summary>
    public Signal<Capsule> CapsuleFallenEvent { get; } = new();

    public Signal<Capsule> CapsuleOpenedEvent { get; } = new();
    public Signal<Capsule> CapsuleHidEvent { get; } = new();

    /// <summary>Which saved capsule this is.</summary>
    public int GetIndexCapsule { get; private set; }

    public bool CanBeOpened => collider.IsActiveAndEnabled;

    public virtual void Show(int index, Vector2 position, bool withAnim, bool withParticles)
    {
        GetIndexCapsule = index;
        CapsuleFallenEvent.Clear();
        CapsuleOpenedEvent.Clear();
        this.At(position);
        view.Show();
        collider.Enabled = !withAnim;
        if (withAnim)
            motion = view.Fall(withParticles).OnComplete(Land);
    }

    public void HideCapsule(float timeHidding)
    {
        collider.Enabled = false;
        motion?.Kill();
        motion = view.Hide(timeHidding).OnComplete(() => CapsuleHidEvent.Raise(this));
    }

    public void OnPointerClick(PointerEvent pointer) => Open();

    public void OnBeginDrag(PointerEvent pointer) => Open();

    protected override void OnCreated()
    {
        view = Node.Attach(new CapsuleRenderingLogic());
        collider = Node.Attach(new BoxCollider(TouchArea.Size, offset: TouchArea.Center));
    }

    protected override void OnDisabled() => motion?.Kill();

    private void Land()
    {
        SoundController.Play2D("capsuleLand");
        view.Land();
        motion = this.After(SettlingSeconds, () => collider.Enabled = true);
        CapsuleFallenEvent.Raise(this);
    }

    private void Open()
    {
        // The finger may have come down before the capsule began to fade.
        if (!CanBeOpened)
            return;
        SoundController.Play2D("capsuleOpen");
        opened(this);
        CapsuleOpenedEvent.Raise(this);
    }
}
