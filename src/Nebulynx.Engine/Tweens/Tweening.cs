namespace Nebulynx.Engine;

/// <summary>The tweens there are. Unless one is given, the ease is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweening
{
    extension(IHasNode owner)
    {
        /// <summary>A delayed call. Kill the result to cancel it.</summary>
        public Tween After(float seconds, Action call) => new Interval(owner, seconds).OnComplete(call);

        /// <summary>A repeating call, at most once a frame; the first after one interval unless said otherwise.</summary>
        public Tween Every(float seconds, Action call, float? firstAfter = null) =>
            new Interval(owner, seconds).Delayed(firstAfter ?? seconds).Looped().OnStart(call).OnLoop(call);

        public Sequence Sequence() => new(owner);

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            Make(
                owner,
                seconds,
                (from, to, apply),
                s => s.from,
                (s, from, t) => s.apply(float.Lerp(from, s.to, t))
            );
    }

    extension(IHasNode target)
    {
        /// <summary>Stops the node's moves, scales, turns and fades. Its components' timed calls and sequences go on.</summary>
        public void KillTweens() => target.Node.Run.Tweens.KillAll(target.Node);

        public Tween MoveTo(Vector2 position, float seconds) =>
            Move(target, seconds, position, (to, from, t) => Vector2.Lerp(from, to, t));

        public Tween MoveToX(float x, float seconds) =>
            Change(
                target,
                x,
                seconds,
                n => n.Position.X,
                (n, value) => n.Position = n.Position with { X = value }
            );

        public Tween MoveToY(float y, float seconds) =>
            Change(
                target,
                y,
                seconds,
                n => n.Position.Y,
                (n, value) => n.Position = n.Position with { Y = value }
            );

        /// <summary>Moves to a point of the screen, whatever the node's parent is or becomes.</summary>
        public Tween MoveToScreen(Vector2 point, float seconds) =>
            Make(
                target.Node,
                seconds,
                (node: target.Node, point),
                s => s.node.ScreenPosition,
                (s, from, t) => s.node.ScreenPosition = Vector2.Lerp(from, s.point, t)
            );

        /// <summary>Moves along one arc, <paramref name="height"/> above the straight line at its middle.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds) =>
            Move(target, seconds, (position, height), (s, from, t) =>
                    Vector2.Lerp(from, s.position, t) + new Vector2(0, 4 * s.height * t * (1 - t))
                )
                .Eased(Ease.Linear);

        /// <summary>Moves along a smooth curve through the points, the first of which is the start.</summary>
        public Tween FollowPath(Vector2[] points, float seconds) =>
            Move(target, seconds, points, (points, _, t) => Curves.CatmullRom(points, t));

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Resize(target, seconds, scale, (to, from, t) => Vector2.Lerp(from, to, t));

        public Tween ScaleToX(float x, float seconds) =>
            Change(target, x, seconds, n => n.Scale.X, (n, value) => n.Scale = n.Scale with { X = value });

        public Tween ScaleToY(float y, float seconds) =>
            Change(target, y, seconds, n => n.Scale.Y, (n, value) => n.Scale = n.Scale with { Y = value });

        /// <summary>Turns to an angle as it is written: 720 is two full turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Change(target, degrees, seconds, n => n.Rotation, (n, value) => n.Rotation = value);

        /// <summary>Fades the node and everything below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Change(target, alpha, seconds, n => n.Alpha, (n, value) => n.Alpha = value);

        /// <summary>Springs out by <paramref name="punch"/> and wobbles back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchPosition(Vector2 punch, float seconds, int vibrato = 10) =>
            Move(target, seconds, (punch, swings: seconds * vibrato), (s, from, t) =>
                    from + s.punch * Curves.Punch(s.swings, t)
                )
                .Eased(Ease.Linear);

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10) =>
            Resize(target, seconds, (punch, swings: seconds * vibrato), (s, from, t) =>
                    from + s.punch * Curves.Punch(s.swings, t)
                )
                .Eased(Ease.Linear);

        /// <inheritdoc cref="ShakePosition"/>
        public Tween ShakeScale(Vector2 strength, float seconds, int vibrato = 10)
        {
            var offsets = Curves.ShakeOffsets(strength, (int)(seconds * vibrato), fadeOut: true);
            return Resize(target, seconds, offsets, (offsets, from, t) =>
                    from + Curves.CatmullRom(offsets, t)
                )
                .Eased(Ease.Linear);
        }

        /// <summary>Trembles by up to <paramref name="strength"/> on each axis and ends where it began.</summary>
        public Tween ShakePosition(Vector2 strength, float seconds, int vibrato = 10, bool fadeOut = true)
        {
            var offsets = Curves.ShakeOffsets(strength, (int)(seconds * vibrato), fadeOut);
            return Move(target, seconds, offsets, (offsets, from, t) => from + Curves.CatmullRom(offsets, t))
                .Eased(Ease.Linear);
        }
    }

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Make(
            graphic.Node,
            seconds,
            (graphic, color),
            s => s.graphic.Color,
            (s, from, t) => s.graphic.Color = Color.Lerp(from, s.color, t)
        );

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Make(
            image.Node,
            seconds,
            (image, amount),
            s => s.image.FillAmount,
            (s, from, t) => s.image.FillAmount = float.Lerp(from, s.amount, t)
        );

    private static Tween Change(
        IHasNode target,
        float to,
        float seconds,
        Func<Node, float> get,
        Action<Node, float> set
    ) =>
        Make(
            target.Node,
            seconds,
            (node: target.Node, to, get, set),
            s => s.get(s.node),
            (s, from, t) => s.set(s.node, float.Lerp(from, s.to, t))
        );

    private static Tween Move<T>(
        IHasNode target,
        float seconds,
        T state,
        Func<T, Vector2, float, Vector2> at
    ) =>
        Make(
            target.Node,
            seconds,
            (node: target.Node, state, at),
            s => s.node.Position,
            (s, from, t) => s.node.Position = s.at(s.state, from, t)
        );

    private static Tween Resize<T>(
        IHasNode target,
        float seconds,
        T state,
        Func<T, Vector2, float, Vector2> at
    ) =>
        Make(
            target.Node,
            seconds,
            (node: target.Node, state, at),
            s => s.node.Scale,
            (s, from, t) => s.node.Scale = s.at(s.state, from, t)
        );

    private static ValueTween<TState, TValue> Make<TState, TValue>(
        IHasNode owner,
        float seconds,
        TState state,
        Func<TState, TValue> read,
        Action<TState, TValue, float> apply
    ) => new(owner, seconds, state, read, apply);
}
