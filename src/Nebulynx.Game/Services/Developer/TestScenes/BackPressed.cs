namespace Nebulynx.Game.Services;

/// <summary>Escape leads back to the first test scene.</summary>
public sealed class BackPressed : Component
{
    protected override void OnCreated() => Run.Current.Pointer.KeyPressed.Add(this, key =>
        {
            if (key == '\e')
                SceneLoader.Load(TestScenes.First);
        });
}
