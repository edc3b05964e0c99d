namespace Nebulynx.Game.Floor;

/// <summary>A row of stars, of which the first few are earned.</summary>
public sealed class LevelPips(int earned, int outOf, float size) : Component
{
    /// <summary>Between two stars, as a share of a star.</summary>
    public const float Spacing = 0.07f;

    protected override void OnCreated()
    {
        Node.Attach(new StackLayout(Axis.Horizontal, size * Spacing));
        for (var place = 0; place < outOf; place++)
        {
            var star = this.AddImage("icons/star").Sized(size);
            if (place >= earned)
                star.Tinted(Theme.Sand).Shading = Shading.Silhouette;
        }
    }
}
