namespace Nebulynx.Game.Field;

/// <summary>The capsules in view. Which ones exist is the business of the <see cref="CapsuleSupply"/>.</summary>
public sealed class CapsuleController : Component
{
    private const int NumberOfCapsules = 10;

    private Pool<Capsule> capsules = null!;
    private Pool<CapsulePop> pops = null!;

    /// <summary>The capsule is already back in the pool, but still knows its index and its place.</summary>
    public Signal<Capsule> CapsuleOpenedEvent { get; } = new();

    /// <summary>In the order they were sent.</summary>
    public List<Capsule> GetActiveCapsules() => [.. capsules.Active];

    /// <summary>Capsules keep to the lower half of the screen, clear of the side buttons.</summary>
    public void SendCapsule(int indexCapsule, Vector2 position, bool withAnim, bool withParticles) =>
        capsules.Take().Show(indexCapsule, ClearOfColumns(position), withAnim, withParticles);

    /// <summary>
    /// Near either edge a capsule lands below the columns of side buttons, so that neither a button nor the
    /// lessons' block over the columns takes the touches meant for it.
    /// </summary>
    private static Vector2 ClearOfColumns(Vector2 foot)
    {
        var touch = Capsule.TouchArea;
        var left = Camera.WorldToScreen(foot + touch.Min).X;
        var right = Camera.WorldToScreen(foot + touch.Max).X;
        var highest = 0f;
        if (left < MainScreenPlaces.ColumnWidth || right > Screen.Width - MainScreenPlaces.ColumnWidth)
        {
            var columnsFoot = Camera
                .ScreenToWorld(new Vector2(0, Screen.Height - MainScreenPlaces.ColumnsHeight))
                .Y;
            highest = columnsFoot - touch.Max.Y;
        }
        return foot with { Y = Math.Min(foot.Y, highest) };
    }

    public void HideCapsules(float timeHidding)
    {
        foreach (var capsule in capsules.Active)
            capsule.HideCapsule(timeHidding);
    }

    public void DeactivateAllCapsules() => capsules.ReturnAll();

    protected override void OnCreated()
    {
        capsules = new(MakeCapsule, NumberOfCapsules, oldestFirst: true);
        pops = new(() => this.Add(new CapsulePop(pop => pops.Return(pop))), size: 2);
    }

    private Capsule MakeCapsule()
    {
        var capsule = this.Add(new Capsule(Open));
        capsule.CapsuleHidEvent.Add(this, CapsuleHidHandler);
        return capsule;
    }

    private void CapsuleHidHandler(Capsule capsule)
    {
        capsules.Return(capsule);
        if (capsules.Active.Count == 0)
            Log.Info("CapsuleHidHandler");
    }

    private void Open(Capsule capsule)
    {
        capsules.Return(capsule);
        pops.Take().Show(capsule.Node.Position);
        CapsuleOpenedEvent.Raise(capsule);
    }
}
