namespace Nebulynx.Lab;

/// <summary>
/// A finger that will not wait: it taps, drags and swipes at random, for tests that no impatience jams a moment of
/// the game. The monkey shakes whole games; this shakes one moment, with the same dice.
/// </summary>
public sealed class RestlessFinger(TestGame game, int seed)
{
    private readonly Dice dice = new(seed, 0);

    /// <summary>Makes one gesture after another until <paramref name="until"/> holds, or the most have been made.</summary>
    public void Fidget(Action gesture, Func<bool> until, int most)
    {
        for (var made = 0; made < most && !until(); made++)
            gesture();
    }

    /// <summary>A tap anywhere in the area, then a quick drag from anywhere in it to anywhere in it.</summary>
    public void TapAndDrag(Rect area)
    {
        Tap(area);
        game.Finger.Drag(dice.PointIn(area), dice.PointIn(area), seconds: 0.05);
    }

    public void Tap(Rect area) => game.Finger.Tap(dice.PointIn(area));

    /// <summary>Taps one of the things where it stands, whether or not it would answer.</summary>
    public void TapOneOf(IReadOnlyList<IHasNode> things) =>
        game.Finger.Tap(dice.Pick(things).Node.ScreenPosition);

    /// <summary>A drag sideways from anywhere in the area, by one of the distances.</summary>
    public void Swipe(Rect from, double seconds, params IReadOnlyList<float> distances)
    {
        var start = dice.PointIn(from);
        game.Finger.Drag(start, start + new Vector2(dice.Pick(distances), 0), seconds);
    }

    /// <summary>Any of the gestures, as likely as each other.</summary>
    public void OneOf(params IReadOnlyList<Action> gestures) => dice.Pick(gestures)();

    public void Pause(double mostSeconds) => game.Wait(mostSeconds * dice.Share());
}
