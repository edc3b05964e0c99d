namespace Nebulynx.Game.Floor;

/// <summary>Fades the picture on its node in and out for ever.</summary>
public sealed class ImageAlphaChanging(float fromAlpha, float toAlpha, float time, Ease ease = Ease.InOutSine)
    : Component
{
    protected override void OnCreated()
    {
        var image = Node.Get<Graphic>()!;
        this.TweenValue(fromAlpha, toAlpha, time, alpha => image.Color = image.Color.WithAlpha(alpha))
            .Eased(ease)
            .Yoyo();
    }
}
