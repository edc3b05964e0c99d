using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>
/// The pictures kept of nodes that ask for one (<see cref="Node.KeepsPicture"/>), one <see cref="KeptPicture"/> a
/// node. A picture is drawn of a look that has held for two frames, and shown instead of its graphics for as long as
/// the look holds; what changes every frame is drawn graphic by graphic and costs only the summing up. Small pictures
/// share one sheet (<see cref="PictureSheet"/>); a large one has a surface of its own. Together they are kept within
/// a budget that follows the window's size, as drawings and texts are.
/// </summary>
internal sealed class KeptPictures : IDisposable
{
    // The sheet takes about two of these at most, a popup's window most of one.
    private const int ScreensKept = 4;

    // A picture not shown for this long is let go even within the budget: it is likely not to be shown again soon.
    private const int FramesUnused = 60;

    private readonly Dictionary<Node, KeptPicture> pictures = [];

    // Of a picture drawn ahead while its node is still faded out, at most this many graphics a frame.
    private const int GraphicsPerPiece = 24;

    private readonly List<KeptPicture> toDraw = [];
    private readonly List<KeptPicture> toPrepare = [];
    private readonly List<KeptPicture> unused = [];
    private PictureSheet? sheet;
    private GRContext? gpu;
    private long frame;
    private bool hasFreed;

    /// <summary>What the kept pictures hold now, the sheet with all its spots included.</summary>
    public long Bytes
    {
        get
        {
            var bytes = sheet?.Bytes ?? 0;
            foreach (var picture in pictures.Values)
                bytes += picture.OwnBytes;
            return bytes;
        }
    }

    /// <summary>
    /// Finds the run of graphics of each kept node in the frame's list, decides how each is shown, and finds a place
    /// for each picture to be drawn. A node's graphics must follow one another in the list, or showing them apart
    /// would change what covers what.
    /// </summary>
    public void Plan(List<Placed<Graphic>> graphics, GRContext? canvasGpu, Matrix3x2 screenToPixels)
    {
        if (canvasGpu != gpu)
        {
            Dispose();
            gpu = canvasGpu;
        }
        frame++;
        KeptPicture? current = null;
        for (var i = 0; i < graphics.Count; i++)
        {
            var (graphic, from, _) = graphics[i];
            if (from.Kept is not { } kept)
            {
                current = null;
                continue;
            }
            if (kept.Keeper != current?.Node)
            {
                if (!pictures.TryGetValue(kept.Keeper, out current))
                    pictures[kept.Keeper] = current = new(kept.Keeper);
                current.BeginRun(i, frame, kept.KeeperAlpha > 0);
            }
            current.Add(graphic, i, kept);
        }

        var budget = ScreensKept * Painter.BytesPerScreen(screenToPixels);
        var side = PictureSheet.SideFor(Screen.Size * screenToPixels.M11);
        toDraw.Clear();
        toPrepare.Clear();
        foreach (var picture in pictures.Values)
            if (picture.Frame != frame)
                continue;
            else if (picture.Plan(screenToPixels, mostBytes: budget / 2, side) == PictureMode.Drawn)
                toDraw.Add(picture);
            else if (picture.IsPreparing)
                toPrepare.Add(picture);
        Place(side);
        KeepWithin(budget);
        // The card would otherwise keep a picture's room for another of its size, which may never come.
        if (hasFreed)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        hasFreed = false;
    }

    /// <summary>Draws the pictures planned, all before anything is shown, so that none is drawn on a sheet the screen reads yet.</summary>
    /// <returns>How many were drawn.</returns>
    public int Draw(Painter painter, List<Placed<Graphic>> graphics)
    {
        var drawn = 0;
        foreach (var picture in toDraw)
        {
            using var surface = picture.IsOnSheet ? null : CreateSurface(picture.Size);
            if (picture.Draw(painter, graphics, surface))
                drawn++;
        }
        foreach (var picture in toPrepare)
            if (
                picture.DrawPiece(
                    painter,
                    graphics,
                    GraphicsPerPiece,
                    picture.NeedsSurface ? CreateSurface(picture.Size) : null
                )
            )
                drawn++;
        return drawn;
    }

    /// <summary>The picture to show in place of the graphics that begin at this place in the list, if any.</summary>
    public KeptPicture? ShownAt(int index, in Kept kept) =>
        pictures.TryGetValue(kept.Keeper, out var picture)
        && picture.Frame == frame
        && picture.Start == index
        && picture.Mode != PictureMode.OneByOne
            ? picture
            : null;

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
        sheet?.Dispose();
        sheet = null;
    }

    /// <summary>On the card, if the canvas is on one; null if there is no room.</summary>
    private SKSurface? CreateSurface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Upside down, as the window's own back buffer is, so that the card draws it with the shaders it already has.
        return gpu is null
            ? SKSurface.Create(info)
            : SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft);
    }

    /// <summary>
    /// Finds a spot on the sheet for each small picture to be drawn, in two passes: all are placed, and if one
    /// finds no room, the sheet starts over once, every picture shown from it is to be drawn again, and all are
    /// placed anew. What still finds no room has a surface of its own. A sheet no picture stands on any more is let go.
    /// </summary>
    private void Place(int side)
    {
        if (sheet is null && AnyFits(toDraw, side))
            sheet = CreateSurface(new(side, side)) is { } surface ? new(surface, side) : null;
        if (sheet is null)
            return;
        if (!TryPlaceAll(sheet))
        {
            sheet.StartOver();
            foreach (var picture in pictures.Values)
                if (
                    picture.Frame == frame
                    && picture.Mode == PictureMode.Reused
                    && picture.StoodOn(sheet, sheet.Round - 1)
                )
                {
                    picture.PlanDrawingAgain();
                    toDraw.Add(picture);
                }
            TryPlaceAll(sheet);
        }

        foreach (var picture in pictures.Values)
            if (picture.IsOnSheet)
                return;
        sheet.Dispose();
        sheet = null;
        hasFreed = true;
    }

    private bool TryPlaceAll(PictureSheet sheet)
    {
        var isPlaced = true;
        foreach (var picture in toDraw)
            isPlaced &= picture.TryStandOn(sheet);
        return isPlaced;
    }

    /// <summary>
    /// Lets go of the pictures not shown for a while, and of those of nodes gone or not drawn for a while. While the
    /// pictures, with those about to be drawn, hold more than the budget, those shown longest ago go first. What is
    /// shown this frame stays.
    /// </summary>
    private void KeepWithin(long budget)
    {
        var over = Bytes - budget;
        foreach (var picture in toDraw)
            if (!picture.IsOnSheet)
                over += 4L * picture.Size.Width * picture.Size.Height;
        foreach (var picture in toPrepare)
            if (picture.NeedsSurface)
                over += 4L * picture.Size.Width * picture.Size.Height;
        foreach (var picture in pictures.Values)
            if (picture.LastShown != frame && !(picture.Frame == frame && picture.IsPreparing))
                unused.Add(picture);
        if (over > 0)
            unused.Sort(static (a, b) => a.LastShown.CompareTo(b.LastShown));
        foreach (var picture in unused)
        {
            var isGone = picture.Node.IsDestroyed || frame - picture.Frame > FramesUnused;
            if (over > 0 || isGone || frame - picture.LastShown > FramesUnused)
            {
                over -= picture.OwnBytes;
                hasFreed |= picture.OwnBytes > 0;
                picture.Dispose();
            }
            if (isGone)
                pictures.Remove(picture.Node);
        }
        unused.Clear();
    }

    // A loop, not a lambda, which would cost an allocation every frame.
    private static bool AnyFits(List<KeptPicture> pictures, int side)
    {
        foreach (var picture in pictures)
            if (PictureSheet.Fits(picture.Size, side))
                return true;
        return false;
    }
}
