namespace Nebulynx.Game.Services;

/// <summary>Starts what the test scenes need, in place of the game's boot, and outlives them.</summary>
public sealed class TolvenixTestSuite : Component
{
    public static TolvenixTestSuite Instance =>
        Run.GetOrCreate(static () => Persistent.Add(new TolvenixTestSuite()));

    public ITolvenix Plugin { get; private set; } = null!;

    protected override void OnCreated()
    {
        // Only read, for the volume of the buttons: nothing here saves the game.
        PlayerData.Init();
        Plugin = TolvenixLocator.getPlugin();
    }
}
