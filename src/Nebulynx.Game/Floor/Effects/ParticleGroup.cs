namespace Nebulynx.Game.Floor;

/// <summary>Particle effects that play together whenever their node is shown.</summary>
/// <param name="effects">Each with how far it is drawn above the group's own order.</param>
public sealed class ParticleGroup(params (ParticleEffect Effect, int OrderCorrection)[] effects) : Component
{
    /// <summary>Draws the group just under whatever is drawn at <paramref name="parentOrder"/>.</summary>
    public void SetSortingOrderUnder(int parentOrder)
    {
        for (var i = 0; i < effects.Length; i++)
            Node.Children[i].Order = parentOrder - 1 + effects[i].OrderCorrection;
    }

    protected override void OnCreated()
    {
        foreach (var (effect, _) in effects)
            this.Add(new ParticleEmitter(effect) { PlaysWhenEnabled = true });
    }
}
