namespace Nebulynx.Lab;

// What the monkey does with its finger.
public sealed partial class Monkey
{
    private Pointer Pointer => game.Run.Pointer;
    private bool IsOnMainScene => SceneLoader.ActiveName == SceneNames.Main;

    private void Tap(Vector2 point) =>
        Tap(point, framesHeld: dice.OneIn(30) ? dice.Below(90) : dice.Below(5));

    private void Tap(Vector2 point, int framesHeld)
    {
        Note($"tap {NameAt(point)}");
        Pointer.Down(point);
        Pass(framesHeld);
        Pointer.Up(point);
        game.Step();
    }

    /// <summary>Rapid taps on one spot, whatever comes to lie under it.</summary>
    private void Drum()
    {
        var (point, framesBetween) = (aim.AtTarget(), dice.Below(10));
        for (var taps = dice.Between(2, dice.Pick(3, 3, 8, 30)); taps > 0; taps--)
        {
            Tap(point, framesHeld: 0);
            Pass(framesBetween);
        }
    }

    /// <summary>A slow frame hands the game all the clicks that were made during it.</summary>
    private void TapSeveralAtOnce()
    {
        var first = aim.AtTarget();
        Vector2[] points = [first, dice.OneIn(2) ? first : aim.AtTarget(), aim.AtTarget()];
        Note($"tap in one frame {string.Join(" and ", points.Select(NameAt))}");
        foreach (var point in points)
        {
            Pointer.Down(point);
            Pointer.Up(point);
        }
        game.Step();
    }

    /// <summary>Capsules, cats and pickups: the game moves on only if these get more than their share.</summary>
    private void TapOnField()
    {
        if (
            game.Run.Stage.World.FindAll<HitArea>().Where(area => area.IsActiveAndEnabled).ToList()
            is [_, ..] things
        )
            Tap(dice.Pick(things).ScreenBounds.Center);
    }

    /// <summary>Long enough for a combo, and at times for a full click bank.</summary>
    private void PetFuriously()
    {
        var taps = dice.Between(30, 250);
        for (; taps > 0 && IsOnMainScene && game.Cats.Find(game.Finger.CanTap) is { } cat; taps--)
            Tap(game.Finger.PointOn(cat)!.Value, framesHeld: 0);
    }

    private void DragCatToItsLike()
    {
        if (
            !IsOnMainScene
            || game.Cats.GroupBy(cat => cat.GetId).Where(like => like.Count() > 1).ToList()
                is not [_, ..] likes
        )
            return;
        var pair = dice.Pick(likes).Select(cat => Camera.WorldToScreen(cat.WorldBounds.Center)).ToList();
        Drag(pair[0], pair[^1]);
    }

    private void Swipe()
    {
        var from = aim.Anywhere();
        var reach = dice.Pick(-1, 1) * dice.Between(50, 1200);
        Drag(from, from + (dice.OneIn(4) ? new Vector2(0, reach) : new(reach, 0)));
    }

    /// <summary>Now and then the finger stays down, and the next action finds it so.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        var (frames, holdsOn) = (dice.Between(1, 20), dice.OneIn(8));
        Note($"drag {NameAt(from)} by {to - from:0}{(holdsOn ? " and hold on" : "")}");
        Pointer.Down(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }
        if (!holdsOn)
            LiftFinger();
    }

    private void LiftFinger()
    {
        Pointer.Up(Pointer.Position);
        game.Step();
    }

    private void TurnWheel()
    {
        var (point, notches) = (aim.AtTarget(), dice.Between(-20, 20));
        Note($"turn the wheel by {notches} over {NameAt(point)}");
        Pointer.Wheel(point, notches);
        game.Step();
    }

    private string NameAt(Vector2 point) => Pointer.HitTest(point)?.Path ?? "nothing";
}
