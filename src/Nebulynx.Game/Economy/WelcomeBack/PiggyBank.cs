/*
 * Plays a feeding scene in which a single coin image is thrown over and over at a pig that grows
 * with each landing. StartPigAnimation repeats ThrowCoin until StopPigAnimation ends it and jumps
 * to the full pig. Both rely on the images made in OnCreated.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A piggy bank that grows with every coin it swallows.</summary>
public sealed class PiggyBank : Component
{
    private const float Size = 330;
    private const float SmallestScale = 0.4f;
    private const float GrowthPerCoin = 0.05f;
    private const float SecondsPerCoin = 0.25f;

    /// <summary>How far up the picture its slot is.</summary>
    private const float SlotHeight = 0.65f;

    private static readonly IReadOnlyList<Vector2> CoinStarts = [new(-190, 190), new(0, 230), new(190, 190)];

    private Image pig = null!;
    private Image coin = null!;
    private Tween? feeding;
    private int coinsThrown;
    private float pigScale = SmallestScale;

    public void StartPigAnimation() => feeding = this.Every(SecondsPerCoin, ThrowCoin, firstAfter: 0);

    /// <summary>Shows it full.</summary>
    public void StopPigAnimation()
    {
        feeding?.Kill();
        HideAnimatingCoins();
        pig.Sprite = Art.Get("rewards/piggy-full");
        ChangePigScale(1);
        SoundController.Play2D("jingle");
    }

    protected override void OnCreated()
    {
        pig = this.AddImage("rewards/piggy").Sized(Size).Docked(Anchor.Bottom, 0, -175).Scaled(pigScale);
        coin = this.AddImage("icons/coin").Sized(80).Hidden();
    }

    private void ThrowCoin()
    {
        // A flight lasts as long as the gap between throws, so each throw after the first marks a
        // landing. From 0.4, twelve landings, about 3 seconds, bring the pig to full size.
        if (coinsThrown > 0)
            ChangePigScale(pigScale + GrowthPerCoin);
        // The slot rises with the pig: at scale 0.4 it is 330 * 0.65 * 0.4 = 85.8 above the pig's
        // position.
        var coinHole = pig.Node.Position + new Vector2(0, Size * SlotHeight * pigScale);
        // The one coin is reused, so its last flight and fade must end before it is placed again.
        coin.KillTweens();
        coin.At(CoinStarts[coinsThrown++ % CoinStarts.Count]).Faded(1).Node.SetActive(true);
        coin.MoveTo(coinHole, SecondsPerCoin).Eased(Ease.Linear);
        coin.FadeTo(0, SecondsPerCoin).Eased(Ease.InQuint);
    }

    private void HideAnimatingCoins() => coin.Hidden().KillTweens();

    private void ChangePigScale(float scale)
    {
        pigScale = Math.Min(scale, 1);
        pig.KillTweens();
        // Starts a tenth too large and settles, so a target of 0.5 begins at 0.55.
        pig.Scaled(pigScale * 1.1f).ScaleTo(pigScale, SecondsPerCoin);
    }
}
