using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>How a kept node is shown this frame.</summary>
internal enum PictureMode
{
    /// <summary>Its graphics are drawn one by one, as if it kept nothing.</summary>
    OneByOne,

    /// <summary>Its picture is drawn anew, and shown.</summary>
    Drawn,

    /// <summary>The picture it has is shown again.</summary>
    Reused,
}

/// <summary>
/// The picture kept of one node (<see cref="Node.KeepsPicture"/>), from its plan to its showing. Each frame the
/// node's run of graphics is summed up into a key without drawing anything (<see cref="BeginRun"/>,
/// <see cref="Add"/>); <see cref="Plan"/> decides from the key whether the picture is drawn anew, shown again or
/// left aside; the picture is given a place (a spot on the shared sheet, or a surface of its own), drawn
/// (<see cref="Draw"/>) and shown (<see cref="Show"/>).
/// </summary>
internal sealed class KeptPicture(Node node) : IDisposable
{
    // This frame's run of the node's graphics, summed up.
    private int runs;
    private bool isVisible;
    private bool isKnown;
    private HashCode look;
    private Rect? extent;

    // The picture kept, and what it was drawn of.
    private long? lastKey;
    private long? pictureKey;
    private Matrix3x2 lastToWindow;
    private PictureGrid grid;
    private SKImage? own;
    private (PictureSheet Sheet, int Round, SKRectI Spot)? standing;

    // A picture drawn a piece a frame while the node is still faded out: of which look, and how far.
    private SKSurface? preparing;
    private long preparingKey;
    private int preparedCount;

    public Node Node => node;

    /// <summary>The last frame the node was drawn in.</summary>
    public long Frame { get; private set; }

    /// <summary>The last frame its picture was shown in.</summary>
    public long LastShown { get; private set; }

    /// <summary>Where its graphics begin in this frame's list, and where they end.</summary>
    public int Start { get; private set; }

    public int End { get; private set; }

    public PictureMode Mode { get; private set; }

    /// <summary>The size of the picture to draw, or of the one kept.</summary>
    public SKSizeI Size => grid.Size;

    /// <summary>What the picture holds on a surface of its own; what it holds on the sheet counts as the sheet's.</summary>
    public long OwnBytes =>
        (own is null ? 0 : 4L * own.Width * own.Height)
        + (preparing is null ? 0 : 4L * Size.Width * Size.Height);

    /// <summary>Whether a piece of its picture is to be drawn this frame, while the node is still faded out.</summary>
    public bool IsPreparing { get; private set; }

    public bool HasPicture => own is not null || IsOnSheet;

    /// <summary>Whether its picture stands on the sheet as it is now, not as it was before it last started over.</summary>
    public bool IsOnSheet => standing is var (sheet, round, _) && round == sheet.Round;

    /// <summary>Whether it stood on this round of the sheet.</summary>
    public bool StoodOn(PictureSheet sheet, int round) =>
        standing is var (on, was, _) && on == sheet && was == round;

    /// <summary>The first of the node's graphics this frame, at this place in the list.</summary>
    public void BeginRun(int index, long frame, bool isVisible)
    {
        if (Frame != frame)
        {
            (Frame, Start, runs, isKnown, look, extent) = (frame, index, 0, true, default, null);
            this.isVisible = isVisible;
            (Mode, IsPreparing) = (PictureMode.OneByOne, false);
        }
        runs++;
    }

    /// <summary>Adds one of the node's graphics, the next in the list, to the look.</summary>
    public void Add(Graphic graphic, int index, in Kept kept)
    {
        End = index + 1;
        if (!isKnown || kept.StaysOut)
            return;
        isKnown = graphic.AddLook(ref look);
        look.Add(kept.ToKeeper);
        look.Add(kept.Alpha);
        look.Add(kept.Clip);
        var covered = graphic.Extent.Transformed(kept.ToKeeper);
        if (kept.Clip is { } clip)
            covered = covered.Intersect(clip.Rect);
        if (covered.Width > 0 && covered.Height > 0)
            extent = extent?.Union(covered) ?? covered;
    }

    /// <summary>
    /// A picture is drawn only of a look that held since the last frame, and shown while it holds. Of a look that
    /// holds while the node is faded out, a picture too large for the sheet is drawn ahead, a piece a frame
    /// (<see cref="DrawPiece"/>); a smaller one is drawn as soon as it shows. The picture is drawn on the pixel grid
    /// where the node stands; come to a standstill elsewhere between pixels, it is drawn again, so that standing
    /// still it is always copied pixel for pixel. A node whose graphics do not follow one another in the list, or
    /// whose picture would hold more than <paramref name="mostBytes"/>, has its graphics drawn one by one.
    /// </summary>
    /// <param name="sheetSide">Pictures that a sheet of this side holds are not drawn ahead: they are small.</param>
    public PictureMode Plan(Matrix3x2 screenToPixels, long mostBytes, int sheetSide)
    {
        var above = node.Parent?.ToScreen ?? Matrix3x2.Identity;
        var density = MathF.Sqrt(Math.Abs(above.GetDeterminant())) * screenToPixels.M11;
        var next = PictureGrid.Around(extent ?? default, density);
        look.Add((density, next.Bounds));
        // The count of graphics makes two looks that sum up alike still less likely to pass for each other.
        var key = (long)(End - Start) << 32 | (uint)look.ToHashCode();
        var toWindow = node.ToScreen * screenToPixels;
        var isStill = toWindow == lastToWindow;
        lastToWindow = toWindow;

        var isPossible =
            runs == 1
            && isKnown
            && next.Size is { Width: > 0, Height: > 0 } size
            && 4L * size.Width * size.Height <= mostBytes;
        Mode =
            !isPossible || !isVisible ? PictureMode.OneByOne
            : key == pictureKey && HasPicture
                ? (isStill && IsBetweenPixels(toWindow) ? PictureMode.Drawn : PictureMode.Reused)
            : key == lastKey ? PictureMode.Drawn
            : PictureMode.OneByOne;
        var hasHeld = key == lastKey;
        lastKey = isPossible ? key : null;
        if (Mode == PictureMode.OneByOne)
        {
            IsPreparing =
                isPossible
                && !isVisible
                && hasHeld
                && !PictureSheet.Fits(next.Size, sheetSide)
                && !(key == pictureKey && HasPicture);
            if (!IsPreparing)
                StopPreparing();
            else if (preparing is null || key != preparingKey)
            {
                StopPreparing();
                PlanDrawing(key, next);
                (preparingKey, pictureKey) = (key, null);
            }
            return Mode;
        }
        StopPreparing();

        LastShown = Frame;
        if (Mode == PictureMode.Drawn)
            PlanDrawing(key, next);
        return Mode;
    }

    /// <summary>Has a picture shown from a sheet that started over drawn again, where the node stands now.</summary>
    public void PlanDrawingAgain()
    {
        Mode = PictureMode.Drawn;
        PlanDrawing(pictureKey!.Value, grid);
    }

    /// <summary>
    /// Finds the picture about to be drawn a spot on the sheet: the one it has, if it is still of its size, or
    /// else a new one. False if the sheet has no room left; true also for a picture too large for the sheet. Either
    /// of those is drawn on a surface of its own.
    /// </summary>
    public bool TryStandOn(PictureSheet sheet)
    {
        if (!PictureSheet.Fits(Size, sheet.Side))
        {
            standing = null;
            return true;
        }
        if (IsOnSheet && standing!.Value.Spot.Size == Size)
            return true;
        standing = sheet.Find(Size) is { } spot ? (sheet, sheet.Round, spot) : null;
        return standing is not null;
    }

    /// <summary>
    /// Draws the picture anew, on its spot of the sheet or else on <paramref name="surface"/>, which is null if no
    /// room could be found for it: then its graphics are drawn one by one this frame. A picture drawn while some
    /// drawing in it was not ready is shown, and drawn again next frame.
    /// </summary>
    /// <returns>Whether a picture was drawn.</returns>
    public bool Draw(Painter painter, List<Placed<Graphic>> graphics, SKSurface? surface)
    {
        if (!IsOnSheet && surface is null)
        {
            Mode = PictureMode.OneByOne;
            return false;
        }
        var target =
            IsOnSheet && standing is var (sheet, _, spot)
                ? new Target(
                    sheet.BeginDrawing(spot),
                    grid.ToPixels * Matrix3x2.CreateTranslation(spot.Left, spot.Top)
                )
                : new Target(surface!.Canvas, grid.ToPixels);
        if (surface is not null)
            target.Canvas.Clear(SKColors.Transparent);
        var next = 0;
        var isComplete = DrawGraphics(painter, graphics, target, ref next, int.MaxValue);
        painter.Finish(target);
        // Kept without the surface it was drawn on, which holds more than its pixels.
        own = surface?.Snapshot();
        if (!isComplete)
            pictureKey = null;
        return true;
    }

    /// <summary>
    /// Draws the next piece of a picture of a node still faded out, on <paramref name="surface"/> if it is the
    /// first: a popup's window is drawn while its tint comes in, a frame's share at a time, so that its first
    /// frame only shows it. A piece drawn while some drawing was not ready has the picture begun again.
    /// </summary>
    /// <returns>Whether the picture is now whole.</returns>
    public bool DrawPiece(Painter painter, List<Placed<Graphic>> graphics, int most, SKSurface? surface)
    {
        if (preparing is null)
        {
            if (surface is null)
                return false;
            (preparing, preparedCount) = (surface, 0);
            surface.Canvas.Clear(SKColors.Transparent);
        }
        var target = new Target(preparing.Canvas, grid.ToPixels);
        var isComplete = DrawGraphics(painter, graphics, target, ref preparedCount, most);
        painter.Finish(target);
        if (!isComplete)
        {
            StopPreparing();
            return false;
        }
        if (preparedCount < End - Start)
            return false;
        own = preparing.Snapshot();
        (pictureKey, LastShown) = (preparingKey, Frame);
        StopPreparing();
        return true;
    }

    /// <summary>Whether a piece to be drawn is the first, and needs a surface to be drawn on.</summary>
    public bool NeedsSurface => preparing is null;

    /// <summary>
    /// Draws the node's graphics onto its picture from the <paramref name="next"/> of its run on, at most
    /// <paramref name="most"/> of them, and moves on past them. False if some drawing in them was not ready.
    /// </summary>
    private bool DrawGraphics(
        Painter painter,
        List<Placed<Graphic>> graphics,
        in Target target,
        ref int next,
        int most
    )
    {
        var isComplete = true;
        for (var drawn = 0; next < End - Start && drawn < most; next++)
        {
            var (graphic, from, _) = graphics[Start + next];
            var kept = from.Kept!.Value;
            if (kept.Alpha <= 0 || kept.StaysOut)
                continue;
            drawn++;
            isComplete &= painter.Draw(
                graphic,
                target,
                kept.ToKeeper,
                kept.Alpha,
                Clip.Within(kept.Clip, grid.Area)
            );
        }
        return isComplete;
    }

    /// <summary>Shows the picture where the node stands now, with the opacity and clip the node has from above.</summary>
    public void Show(Painter painter, in Target window, in Kept kept)
    {
        var picture = own ?? (IsOnSheet ? standing!.Value.Sheet.Image : null);
        if (picture is null)
            return;
        var source = own is null ? standing!.Value.Spot : new SKRectI(0, 0, own.Width, own.Height);
        painter.DrawPicture(
            window,
            picture,
            source,
            grid.FromPixels * lastToWindow,
            kept.KeeperAlpha,
            Clip.Within(kept.KeeperClip, Screen.Rect)
        );
    }

    /// <summary>Lets the picture go: one that is needed again is drawn anew.</summary>
    public void Dispose()
    {
        StopPreparing();
        own?.Dispose();
        (own, standing, pictureKey) = (null, null, null);
    }

    private void StopPreparing()
    {
        preparing?.Dispose();
        preparing = null;
    }

    /// <summary>Places a picture about to be drawn on the pixel grid where the node stands now.</summary>
    private void PlanDrawing(long key, PictureGrid next)
    {
        // Gone before the new one is drawn, so that a picture that could not be drawn is never shown.
        own?.Dispose();
        own = null;
        pictureKey = key;
        grid = next.Placed(lastToWindow);
    }

    /// <summary>
    /// Whether the picture, kept at its own size, would be shown off the pixel grid it was drawn on. A
    /// picture shown larger or smaller is smoothed in any case.
    /// </summary>
    private bool IsBetweenPixels(Matrix3x2 toWindow)
    {
        var m = grid.FromPixels * toWindow;
        return Painter.Shift(m) is { } offset
            && !(Painter.IsNear(m.M31, offset.X) && Painter.IsNear(m.M32, offset.Y));
    }
}
