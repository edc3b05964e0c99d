namespace Nebulynx.Lab;

public sealed partial class TestGame
{
    /// <summary>Taps the first cat that the finger can reach.</summary>
    public void PetCat() => Finger.Tap(All<Cat>().First(Finger.CanTap));

    /// <summary>Taps cats six times a second, as a keen player does.</summary>
    public void PetCatUntil(Func<bool> condition)
    {
        const int framesBetweenTaps = 8;
        var frame = 0;
        WaitUntil(() =>
        {
            if (!condition() && frame++ % framesBetweenTaps == 0)
                PetCat();
            return condition();
        });
    }
}
