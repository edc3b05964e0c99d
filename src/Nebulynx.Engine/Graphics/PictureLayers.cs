using SkiaSharp;

namespace Nebulynx.Engine;

/// <summary>
/// The pictures kept of nodes that ask for one (<see cref="Node.KeepsPicture"/>). Each frame, a kept node's look is
/// summed up into a key without drawing anything. A picture is drawn of a look that has held for two frames, and
/// shown instead of its graphics for as long as the key stays the same; what changes every frame is drawn
/// directly and costs only the summing up. Small pictures share one sheet (<see cref="PictureSheet"/>); a large one
/// has a surface of its own.
/// </summary>
internal sealed class PictureLayers : IDisposable
{
    // A picture that has not been shown for this long is let go, and so is one of a node no longer drawn.
    private const int FramesUnused = 60;
    private const int LargestSide = 4096;

    private readonly Dictionary<Node, Layer> layers = [];
    private readonly List<Node> gone = [];
    private readonly List<Layer> toRecord = [];
    private PictureSheet? sheet;
    private GRContext? gpu;
    private long frame;
    private bool hasFreed;

    /// <summary>
    /// Finds the runs of graphics under each kept node and decides whether each is shown as a picture. A node's
    /// graphics must follow one another in the list, or showing them apart would change what covers what.
    /// </summary>
    public void Plan(List<Placed<Graphic>> graphics, GRContext? canvasGpu, Matrix3x2 screenToPixels)
    {
        if (canvasGpu != gpu)
        {
            Dispose();
            gpu = canvasGpu;
        }
        frame++;
        Layer? current = null;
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
                if (!layers.TryGetValue(kept.Keeper, out current))
                    layers[kept.Keeper] = current = new(kept.Keeper, this);
                current.Meet(i, frame, kept.KeeperAlpha > 0);
            }
            current.Add(graphic, kept);
        }

        toRecord.Clear();
        foreach (var (node, layer) in layers)
            if (layer.Frame == frame)
            {
                layer.Decide(screenToPixels);
                if (layer.Mode == LayerMode.Record)
                    toRecord.Add(layer);
            }
            else if (frame - layer.Frame > FramesUnused)
                gone.Add(node);
            else
                layer.Rest(frame);
        foreach (var node in gone)
        {
            layers[node].Dispose();
            layers.Remove(node);
        }
        gone.Clear();
        FindSpots(Screen.Size * screenToPixels.M11);
        // The card would otherwise keep a picture's room for another of its size, which may never come.
        if (hasFreed)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        hasFreed = false;
    }

    /// <summary>The layers whose pictures are to be drawn anew this frame, before anything is shown.</summary>
    public IReadOnlyList<Layer> ToRecord => toRecord;

    /// <summary>The layer shown as a picture whose graphics begin at this place in the list, if any.</summary>
    public Layer? PictureAt(int index, Node? keeper) =>
        keeper is not null
        && layers.TryGetValue(keeper, out var layer)
        && layer.Frame == frame
        && layer.Start == index
        && layer.Mode != LayerMode.Direct
            ? layer
            : null;

    /// <summary>On the card, if the canvas is on one; null if there is no room.</summary>
    public SKSurface? CreateSurface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Upside down, as the window's own back buffer is, so that the card draws it with the shaders it already has.
        return gpu is null
            ? SKSurface.Create(info)
            : SKSurface.Create(gpu, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft);
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values)
            layer.Dispose();
        layers.Clear();
        sheet?.Dispose();
        sheet = null;
    }

    /// <summary>
    /// Finds a spot on the sheet for each small picture to be drawn. Where the sheet has no room left, it starts over
    /// once, and every picture shown from it this frame is drawn again; what still finds no room has a surface of its
    /// own. A sheet no picture stands on any more is let go.
    /// </summary>
    private void FindSpots(Vector2 window)
    {
        var side = PictureSheet.SideFor(window);
        if (sheet is null && AnyFits(toRecord, side))
            sheet = CreateSurface(new(side, side)) is { } surface ? new(surface, side) : null;
        if (sheet is null)
            return;
        var hasStartedOver = false;
        for (var i = 0; i < toRecord.Count; i++)
        {
            var layer = toRecord[i];
            if (!PictureSheet.Fits(layer.PixelSize, sheet.Side))
                layer.LeaveSheet();
            else if (layer.TryKeepSpot(sheet))
                continue;
            else if (sheet.Find(layer.PixelSize) is { } spot)
                layer.StandOn(sheet, spot);
            else if (!hasStartedOver)
            {
                hasStartedOver = true;
                sheet.StartOver();
                foreach (var shown in layers.Values)
                    if (
                        shown.Frame == frame
                        && shown.Mode == LayerMode.Reuse
                        && shown.IsOn(sheet, sheet.Round - 1)
                    )
                        toRecord.Add(shown.Redraw());
                i = -1;
            }
        }

        var isUsed = false;
        foreach (var layer in layers.Values)
            isUsed |= layer.IsOn(sheet, sheet.Round);
        if (!isUsed)
        {
            sheet.Dispose();
            sheet = null;
            hasFreed = true;
        }
    }

    // A loop, not a lambda, which would cost an allocation every frame.
    private static bool AnyFits(List<Layer> layers, int side)
    {
        foreach (var layer in layers)
            if (PictureSheet.Fits(layer.PixelSize, side))
                return true;
        return false;
    }

    internal enum LayerMode
    {
        /// <summary>Its graphics are drawn one by one, as if it kept nothing.</summary>
        Direct,

        /// <summary>Its picture is drawn anew and shown.</summary>
        Record,

        /// <summary>The picture it has is shown again.</summary>
        Reuse,
    }

    internal sealed class Layer(Node node, PictureLayers owner) : IDisposable
    {
        private HashCode look;
        private bool isKnown;
        private int runs;
        private bool isShown;
        private long? lastKey;
        private long? pictureKey;
        private long lastShown;
        private Matrix3x2 lastToWindow;
        private Rect? extent;
        private float density;
        private Matrix3x2 fromPixels;
        private SKImage? own;
        private PictureSheet? sheet;
        private int sheetRound;
        private SKRectI spot;

        public Node Node => node;
        public long Frame { get; private set; }
        public int Start { get; private set; }
        public int Count { get; private set; }
        public LayerMode Mode { get; private set; }

        /// <summary>From the picture's pixels to the window's, where the node stands now.</summary>
        public Matrix3x2 PictureToWindow { get; private set; }

        /// <summary>From the node's units to the picture's pixels.</summary>
        public Matrix3x2 ToPixels { get; private set; }

        /// <summary>All that the node's graphics may cover, in its units, which the picture covers.</summary>
        public Rect Bounds { get; private set; }

        /// <summary>
        /// The picture's whole pixels, in the node's units: a little more than <see cref="Bounds"/>, which stands
        /// between pixels as the node does. What is drawn is cut to this, not to the bounds, whose edge would cut a
        /// column of pixels that something at the edge covers in part.
        /// </summary>
        public Rect Area { get; private set; }

        public SKSizeI PixelSize { get; private set; }

        /// <summary>What the picture is shown from, with <see cref="Source"/>, if there is one.</summary>
        public SKImage? Picture => own ?? OnSheet?.Sheet.Image;

        /// <summary>Where the picture stands in <see cref="Picture"/>.</summary>
        public SKRectI Source => own is null ? spot : new(0, 0, own.Width, own.Height);

        /// <summary>The sheet and spot to draw the picture on; none for one with a surface of its own.</summary>
        public (PictureSheet Sheet, SKRectI Spot)? OnSheet =>
            sheet is not null && IsOn(sheet, sheet.Round) ? (sheet, spot) : null;

        private bool HasPicture => own is not null || OnSheet is not null;

        /// <summary>A run of the node's graphics begins here.</summary>
        public void Meet(int index, long now, bool isShown)
        {
            if (Frame != now)
            {
                (Frame, Start, Count, runs, isKnown, look, extent) = (now, index, 0, 0, true, default, null);
                this.isShown = isShown;
                Mode = LayerMode.Direct;
            }
            runs++;
        }

        public void Add(Graphic graphic, in Kept kept)
        {
            Count++;
            if (!isKnown || kept.IsApart)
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
        /// A picture is drawn only of a look that held since the last frame, and shown while it holds. A look that
        /// holds while the node is faded out is drawn as soon as it shows. The picture is drawn on the pixel grid
        /// where the node stands; come to rest elsewhere between pixels, it is drawn again, so that at rest it is
        /// always copied pixel for pixel.
        /// </summary>
        public void Decide(Matrix3x2 screenToPixels)
        {
            var above = node.Parent?.ToScreen ?? Matrix3x2.Identity;
            density = MathF.Sqrt(Math.Abs(above.GetDeterminant())) * screenToPixels.M11;
            // Out to whole pixels from the node's origin, so that what lies on the pixel grid there stays on it.
            var covered = extent ?? default;
            Bounds = new(Floor(covered.Min * density) / density, Ceiling(covered.Max * density) / density);
            // One pixel more each way for where the node stands between pixels.
            var width = (int)MathF.Ceiling(Bounds.Width * density) + 1;
            var height = (int)MathF.Ceiling(Bounds.Height * density) + 1;
            look.Add((density, Bounds));
            // The count of graphics makes two looks that sum up alike still less likely to pass for each other.
            var key = (long)Count << 32 | (uint)look.ToHashCode();
            var toWindow = node.ToScreen * screenToPixels;
            var isAtRest = toWindow == lastToWindow;
            lastToWindow = toWindow;

            var isPossible =
                runs == 1 && isKnown && width is > 0 and <= LargestSide && height is > 0 and <= LargestSide;
            Mode =
                !isPossible || !isShown ? LayerMode.Direct
                : key == pictureKey && HasPicture
                    ? (isAtRest && IsBetweenPixels(toWindow) ? LayerMode.Record : LayerMode.Reuse)
                : key == lastKey ? LayerMode.Record
                : LayerMode.Direct;
            lastKey = isPossible ? key : null;
            if (Mode == LayerMode.Direct)
            {
                Rest(Frame);
                return;
            }

            lastShown = Frame;
            if (Mode == LayerMode.Record)
                PlanDrawing(key, new(width, height));
            else
                PictureToWindow = fromPixels * toWindow;
        }

        /// <summary>Has a picture shown from a sheet that started over drawn again where it stands.</summary>
        public Layer Redraw()
        {
            Mode = LayerMode.Record;
            PlanDrawing(pictureKey!.Value, PixelSize);
            return this;
        }

        /// <summary>Shows its graphics one by one this frame, as a picture that could not be drawn does.</summary>
        public void DrawDirectly() => Mode = LayerMode.Direct;

        public bool IsOn(PictureSheet sheet, int round) => this.sheet == sheet && sheetRound == round;

        /// <summary>Whether the spot it has on the sheet holds the picture about to be drawn.</summary>
        public bool TryKeepSpot(PictureSheet sheet) => IsOn(sheet, sheet.Round) && spot.Size == PixelSize;

        public void StandOn(PictureSheet sheet, SKRectI spot) =>
            (this.sheet, sheetRound, this.spot) = (sheet, sheet.Round, spot);

        /// <summary>Has a picture grown too large for the sheet drawn on a surface of its own.</summary>
        public void LeaveSheet() => sheet = null;

        /// <summary>Places a picture about to be drawn on the pixel grid where the node stands now.</summary>
        private void PlanDrawing(long key, SKSizeI size)
        {
            // Gone before the new one is drawn, so that a picture that could not be drawn is never shown.
            own?.Dispose();
            own = null;
            var corner = Vector2.Transform(new(Bounds.Min.X, Bounds.Max.Y), lastToWindow);
            (pictureKey, PixelSize) = (key, size);
            ToPixels =
                Matrix3x2.CreateTranslation(-Bounds.Min.X, -Bounds.Max.Y)
                * Matrix3x2.CreateScale(density, -density)
                * Matrix3x2.CreateTranslation(corner - Floor(corner));
            Matrix3x2.Invert(ToPixels, out fromPixels);
            Area = new Rect(Vector2.Zero, new(size.Width, size.Height)).Transformed(fromPixels);
            PictureToWindow = fromPixels * lastToWindow;
        }

        /// <summary>
        /// Whether the picture, kept at its own size, would be shown off the pixel grid it was drawn on. A
        /// picture shown larger or smaller is smoothed in any case.
        /// </summary>
        private bool IsBetweenPixels(Matrix3x2 toWindow)
        {
            var m = fromPixels * toWindow;
            return Shift(m) is { } offset && !(IsNear(m.M31, offset.X) && IsNear(m.M32, offset.Y));
        }

        /// <summary>The whole pixels nearest to where a picture is moved, if it is only moved, at its own size.</summary>
        public static Vector2? Shift(Matrix3x2 m) =>
            IsNear(m.M11, 1) && IsNear(m.M22, 1) && IsNear(m.M12, 0) && IsNear(m.M21, 0)
                ? Floor(m.Translation + new Vector2(0.5f))
                : null;

        private static bool IsNear(float a, float b) => Math.Abs(a - b) < 1e-3f;

        private static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

        private static Vector2 Ceiling(Vector2 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y));

        /// <summary>Lets a picture go that has not been shown for a while.</summary>
        public void Rest(long now)
        {
            if (now - lastShown > FramesUnused)
                DisposePicture();
        }

        /// <summary>
        /// Keeps a picture just drawn, without the surface it was drawn on, which holds more than its pixels. A
        /// picture drawn while some drawing was not ready is drawn again next frame.
        /// </summary>
        public void Keep(SKImage? picture, bool isComplete)
        {
            own = picture;
            if (!isComplete)
                pictureKey = null;
        }

        public void Dispose() => DisposePicture();

        private void DisposePicture()
        {
            owner.hasFreed |= own is not null;
            own?.Dispose();
            (own, sheet, pictureKey) = (null, null, null);
        }
    }
}
