namespace Nebulynx.Game.Field;

/// <summary>The puffs of smoke out of which new cats step.</summary>
public sealed class MergeCloudObjectsPool : Component
{
    private const int NumberOfClouds = 3;

    private Pool<MergeCloudObjectScript> clouds = null!;

    /// <summary>A cloud to show at once; it returns by itself.</summary>
    public static MergeCloudObjectScript GetMergeCloud() => Run.Get<MergeCloudObjectsPool>().clouds.Take();

    protected override void OnCreated()
    {
        Run.Provide(this.OnLayer(Layers.FieldEffects));
        clouds = new(
            () => this.Add(new MergeCloudObjectScript(cloud => clouds.Return(cloud))),
            NumberOfClouds
        );
    }
}
