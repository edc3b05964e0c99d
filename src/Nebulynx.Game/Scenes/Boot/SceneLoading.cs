namespace Nebulynx.Game.Scenes;

/// <summary>Counts to a hundred percent in a set time while the next scene gets ready behind it.</summary>
public sealed class SceneLoading(Text version, Text loadingText, string scene, float fakeTimeLoad) : Component
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static int Percent(float remaining, float total) =>
        (int)MathF.Round((total - remaining) / total * 100);

    protected override void OnCreated() => version.Content = $"v. {NebulynxGame.Version}";

    protected override void OnFirstFrame() => StartRoutine(Count());

    private IEnumerable<Wait> Count()
    {
        var load = SceneLoader.LoadInBackground(scene);
        load.AllowActivation = false;
        for (var remaining = fakeTimeLoad; remaining > 0; )
        {
            remaining = Math.Max(0, remaining - Time.FixedDelta);
            loadingText.Content = $"{Localizator.Translate("loading")}{Percent(remaining, fakeTimeLoad)}%";
            yield return Wait.FixedStep;
        }
        load.AllowActivation = true;
    }
}
