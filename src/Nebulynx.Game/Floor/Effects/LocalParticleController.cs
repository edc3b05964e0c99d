/*
 * Adds all groups hidden, then lets ShowGroup and HideAll set the chosen id and the Active flag,
 * from which Refresh works out each group's visibility.
 */
namespace Nebulynx.Game.Floor;

/// <summary>Numbered groups of particles on one object, of which at most one shows.</summary>
public sealed class LocalParticleController(params ParticleGroup[] groups) : Component
{
    private int currentId;

    public bool Active { get; private set; }

    public void ShowGroup(int id)
    {
        (currentId, Active) = (id, true);
        Refresh();
    }

    public void HideAll()
    {
        Active = false;
        Refresh();
    }

    /// <summary>
    /// Touches only the group chosen last, or group 0 before any choice, so call it again after
    /// switching groups.
    /// </summary>
    public void SetSortingOrderUnder(int parentOrder) => groups[currentId].SetSortingOrderUnder(parentOrder);

    protected override void OnCreated()
    {
        foreach (var group in groups)
            this.Add(group).Hidden();
    }

    private void Refresh()
    {
        for (var id = 0; id < groups.Length; id++)
            groups[id].Node.SetActive(Active && id == currentId);
    }
}
