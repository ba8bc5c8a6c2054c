namespace Cloudstep.Engine;

/// <summary>The flat part of a frame: what stands in the 3D world, and what lies over it on the screen.</summary>
public sealed class CanvasDrawing
{
    /// <summary>Elements may reach this far past their rectangles, in canvas units, with shadows and outlines.</summary>
    private const float Overhang = 48;

    /// <summary>A swell of up to this much is shown with the pixels at hand, so that a springy screen rasterises nothing anew.</summary>
    private const float GreatestSwell = 1.4f;

    private const float NearestDetail = 4;
    private const float FadeStart = 70;
    private const float FadeEnd = 100;

    /// <summary>
    /// Text that turns to the camera keeps its letters at least this share of the window's shorter side tall, by growing up to
    /// <see cref="MostGrowth"/> times, and fades out as it would have to grow to <see cref="GrowthWhenGone"/>: a caption far away
    /// is either read or not shown, never a smudge.
    /// </summary>
    private const float LeastLetterShare = 1 / 40f;

    /// <summary>How near a caption drawn over the scene a solid may stand and still be drawn over, in metres.</summary>
    private const float ShowsThroughNear = 8;

    /// <summary>How far the line of sight to such a caption is searched at a time, in metres.</summary>
    private const float SightStep = 6;

    private const float MostGrowth = 2;
    private const float GrowthWhenGone = 3;

    /// <summary>
    /// A caption shows whole only this share of the window's shorter side in from each edge, where the controls lie, and is gone
    /// at two thirds of it.
    /// </summary>
    private const float EdgeBandShare = 1 / 4.5f;

    private static readonly Comparison<(float Depth, IWorldPiece Piece)> FarToNear = static (a, b) => b.Depth.CompareTo(a.Depth);

    private readonly CanvasStack stack;
    private readonly Atlas atlas = new();
    private readonly Painter painter;
    private readonly List<(float Depth, IWorldPiece Piece)> pieces = [];
    private readonly List<CanvasModel> models = [new()];
    private readonly Queue<Func<SceneObject?>> foreseen = [];
    private readonly FlatBatch unseen = new();
    private int modelsShown;
    private bool dropsRasters;

    internal CanvasDrawing(CanvasStack stack)
    {
        this.stack = stack;
        painter = new(atlas);
    }

    /// <summary>In world space, far to near, to be tested against the scene's depth.</summary>
    public FlatBatch World { get; } = new();

    /// <summary>In world space, far to near, to be drawn over the scene after <see cref="World"/>.</summary>
    public FlatBatch WorldOver { get; } = new();

    /// <summary>In screen pixels, bottom to top.</summary>
    public FlatBatch Screen { get; } = new();

    /// <summary>Whether something opaque fills the window, so that the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>The pages in use. A renderer frees its copy of one that is no longer here.</summary>
    public IReadOnlyList<AtlasPage> Pages => atlas.Pages;

    /// <summary>Holds a frame up for sprites that are still being made, rather than leave them out of it. For screenshots.</summary>
    public bool WaitsForSprites
    {
        get => painter.WaitsForSprites;
        set => painter.WaitsForSprites = value;
    }

    /// <summary>
    /// Lets go of every sprite and letter rasterised so far, and so of the pages of the screens that have closed, at the start of
    /// the next frame if the world is still hidden then: that frame paints anew what it shows and what it paints ahead, which takes
    /// a few milliseconds for a whole screen. When the world is in view by then, nothing goes.
    /// </summary>
    public void DropRasters() => dropsRasters = true;

    /// <summary>
    /// Names the template of a screen that may open later. It is built and its sprites and letters are rasterised in a frame of
    /// their own while the world is hidden, so that its first opening does not hold up play: that finds the template built and
    /// the code that paints it compiled. The rasters of all such screens would fill tens of megabytes, so they go once the last
    /// has been painted; rasterising a screen again takes a few milliseconds.
    /// </summary>
    public void Foresee(Func<SceneObject?> template) => foreseen.Enqueue(template);

    /// <summary>Fills both batches from the scene as it stands.</summary>
    public void Build()
    {
        atlas.Trim();
        var isHidden = HidesWorld;
        if (dropsRasters && isHidden)
        {
            atlas.Clear();
        }

        dropsRasters = false;
        painter.PaintsAhead = isHidden;
        if (isHidden && foreseen.TryDequeue(out var template))
        {
            PaintUnseen(template());
            if (foreseen.Count == 0)
            {
                atlas.Clear();
            }
        }

        HidesWorld = false;
        World.Clear();
        WorldOver.Clear();
        Screen.Clear();
        modelsShown = 0;
        var canvases = stack.Settle();
        if (isHidden)
        {
            // Room for every piece of the world at once, so that more of them in view than ever before does not grow the list in play.
            pieces.EnsureCapacity(canvases.Count + stack.LoosePieces.Count);
        }

        if (Camera.Main is { } camera)
        {
            PaintWorld(canvases, camera);
        }

        foreach (var canvas in canvases)
        {
            if (canvas.Mode != CanvasMode.World)
            {
                PaintBranch(canvas.Transform, new(Screen, ToPixels(canvas), canvas.ScaleFactor), 1, null);
            }
        }

        if (isHidden && Camera.Main is { } eye)
        {
            PaintCaptionsAhead(eye);
        }

        painter.PaintsAhead = false;
    }

    private static Matrix4x4 ToPixels(Canvas canvas) =>
        canvas.ViewCamera is not null && Matrix4x4.Invert(canvas.Transform.ToWorld, out var toCanvas)
            ? toCanvas * Matrix4x4.CreateScale(canvas.ScaleFactor) * Matrix4x4.CreateTranslation(new(App.ScreenSize / 2, 0))
            : Matrix4x4.Identity;

    private static Rectangle Covered(Rectangle local, in Matrix4x4 transform)
    {
        var (across, up) = (new Vector2(transform.M11, transform.M12), new Vector2(transform.M21, transform.M22));
        return Rectangle.Around(
            Vector2.Transform(local.Centre, transform), Vector2.Abs(across * local.Width) + Vector2.Abs(up * local.Height));
    }

    private static bool HidesAllBehind(Element element, in Matrix4x4 transform) =>
        element is Image { IsOpaque: true } && Covered(element.Rect.Bounds, transform).Grown(new(0.5f)) is var area
        && area.Contains(Vector2.Zero) && area.Contains(App.ScreenSize);

    private static float NextPowerOfTwo(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(value)));

    private void PaintUnseen(SceneObject? screen)
    {
        if (screen?.Find<Canvas>() is { } canvas)
        {
            canvas.Refit();
            foreach (var element in screen.FindAllBelow<Element>(includeInactive: true))
            {
                // Portraits are large, and are painted off the main thread anyway.
                if (element is not Image { Sprite.IsReady: not null } && element.Transform is CanvasRect)
                {
                    Paint(element, new(unseen, Matrix4x4.Identity, canvas.ScaleFactor), 1, null);
                }
            }

            unseen.Clear();
        }
    }

    /// <summary>
    /// Rasterises the letters of every caption at each size that it can be shown at from this camera, from the farthest that it
    /// is drawn to the nearest, so that coming nearer to one or going away rasterises nothing in play. A caption grows only where
    /// it would be smaller than it is near by, so growing needs no larger size.
    /// </summary>
    private void PaintCaptionsAhead(Camera camera)
    {
        var eye = camera.Transform;
        var (far, near) = (PixelsPerMetre(FadeEnd), PixelsPerMetre(NearestDetail));
        foreach (var piece in stack.LoosePieces)
        {
            if (piece is WorldText caption && LettersScale(caption) is > 0 and var scale)
            {
                for (var density = NextPowerOfTwo(scale * far); density <= NextPowerOfTwo(scale * near); density *= 2)
                {
                    painter.Begin(unseen, Matrix4x4.Identity, density, onPixels: false, 1, null);
                    caption.Paint(painter);
                }
            }
        }

        // Every caption at once, at all its sizes, is more than any view shows.
        World.Reserve(unseen);
        WorldOver.Reserve(unseen);
        unseen.Clear();

        float PixelsPerMetre(float depth)
        {
            var ahead = eye.Position + (eye.Forward * depth);
            return Vector2.Distance(Canvas.ToScreen(ahead, camera), Canvas.ToScreen(ahead + eye.Up, camera));
        }
    }

    private void PaintWorld(List<Canvas> canvases, Camera camera)
    {
        var eye = camera.Transform;
        pieces.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.Mode == CanvasMode.World)
            {
                Gather(canvas, eye);
            }
        }

        foreach (var piece in stack.LoosePieces)
        {
            Gather(piece, eye);
        }

        pieces.Sort(FarToNear);
        foreach (var (depth, piece) in pieces)
        {
            var ahead = eye.Position + (eye.Forward * Math.Max(depth, NearestDetail));
            var pixelsPerMetre = Vector2.Distance(Canvas.ToScreen(ahead, camera), Canvas.ToScreen(ahead + eye.Up, camera));
            var turn = piece.FacesCamera ? eye.Rotation * Quaternion.Conjugate(piece.Transform.Rotation) : Quaternion.Identity;
            var caption = piece as WorldText;
            var (growth, shown) = caption is { FacesCamera: true } ? Legible(caption, camera, depth, pixelsPerMetre) : (1, 1);
            shown = caption is { DrawnOverScene: true } && IsBehindSolids(caption, eye.Position) ? 0 : shown;
            var centre = piece.Transform.Position;
            var facing = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateScale(growth) * Matrix4x4.CreateTranslation(centre);
            var surface = new Surface(caption is { DrawnOverScene: true } ? WorldOver : World, facing, pixelsPerMetre);

            // Fog does not reach flat pieces, so they fade out where it would have swallowed them.
            var alpha = Math.Min(shown, (FadeEnd - depth) / (FadeEnd - FadeStart));
            if (alpha <= 0)
            {
                continue;
            }

            if (piece is Element element)
            {
                Paint(element, surface, alpha, null);
            }
            else
            {
                PaintBranch(piece.Transform, surface, alpha, null);
            }
        }
    }

    private static float ShortSide => Math.Min(App.ScreenSize.X, App.ScreenSize.Y);

    /// <summary>
    /// How much a caption that turns to the camera grows, and how much of it shows: none where it would have to grow too much, and
    /// none where it would be cut by the window's edge or lie under the controls along it.
    /// </summary>
    private static (float Growth, float Shown) Legible(WorldText caption, Camera camera, float depth, float pixelsPerMetre)
    {
        var metre = LettersScale(caption) * pixelsPerMetre;
        var growth = Math.Max(1, LeastLetterShare * ShortSide / (caption.FontSize * metre));
        var band = EdgeBandShare * ShortSide;
        var half = new Vector2(caption.NaturalWidth, caption.FontSize) * (Math.Min(growth, MostGrowth) * metre / 2);
        var place = Canvas.ToScreen(caption.Transform.Position, camera);
        var room = Vector2.Min(place - half, App.ScreenSize - place - half);
        var shown = Math.Min(
            (GrowthWhenGone - growth) / (GrowthWhenGone - MostGrowth), (Math.Min(room.X, room.Y) - (band * 2 / 3)) / (band / 3));
        return (Math.Min(growth, MostGrowth), depth > 0 ? Math.Clamp(shown, 0, 1) : 0);
    }

    /// <summary>
    /// Whether something solid stands between the eye and a caption drawn over the scene, other than what stands within a few
    /// metres of the caption, which it is drawn over so as to stay whole.
    /// </summary>
    private static bool IsBehindSolids(WorldText caption, Vector3 eye)
    {
        var sight = caption.Transform.Position - eye;
        var length = sight.Length() - ShowsThroughNear;
        if (caption.HiddenBy == LayerSet.None || length <= 0)
        {
            return false;
        }

        // In short steps, so that a far caption's line of sight never gathers every collider in the box around all of it.
        var direction = sight.Direction;
        for (var from = 0f; from < length; from += SightStep)
        {
            if (Casts.Ray(eye + (direction * from), direction, Math.Min(SightStep, length - from), caption.HiddenBy, out _))
            {
                return true;
            }
        }

        return false;
    }

    private static float LettersScale(WorldText text) => text.Transform.ToWorld.X.AsVector3().Length();

    private void Gather(IWorldPiece piece, Transform eye)
    {
        var depth = Vector3.Dot(piece.Transform.Position - eye.Position, eye.Forward);
        if (depth is > -NearestDetail and < FadeEnd)
        {
            pieces.Add((depth, piece));
        }
    }

    private void PaintBranch(Transform node, in Surface surface, float alpha, Rectangle? clip)
    {
        alpha *= node.Find<ElementGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= 0)
        {
            return;
        }

        if (node is CanvasRect rect)
        {
            if (node.Find<Element>() is { Enabled: true } element
                && clip?.Overlap(Covered(rect.Bounds.Grown(new(Overhang)), node.ToWorld * surface.FromWorld)) is not { IsEmpty: true })
            {
                Paint(element, surface, alpha, clip);
            }

            if (surface.Batch == Screen && node.Find<Clip>() is { Enabled: true })
            {
                var window = Covered(rect.Bounds, node.ToWorld * surface.FromWorld);
                clip = clip?.Overlap(window) ?? window;
            }
        }
        else if (surface.Batch == Screen && node.Parent is CanvasRect)
        {
            PaintModel(node, surface, alpha, clip);
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.Active && child.Find<Canvas>() is null)
            {
                PaintBranch(child, surface, alpha, clip);
            }
        }
    }

    private void PaintModel(Transform root, in Surface surface, float alpha, Rectangle? clip)
    {
        var model = models[modelsShown];
        if (model.Gather(root, surface.FromWorld, new(Vector2.Zero, App.ScreenSize)) is not { } area)
        {
            return;
        }

        painter.Begin(Screen, Matrix4x4.Identity, 1, onPixels: false, alpha, clip);
        painter.Model(area, model);
        if (++modelsShown == models.Count)
        {
            models.Add(new());
        }
    }

    private void Paint(Element element, in Surface surface, float alpha, Rectangle? clip)
    {
        var transform = element.Transform.ToWorld * surface.FromWorld;
        var scale = Math.Max(transform.X.AsVector3().Length(), transform.Y.AsVector3().Length());
        if (scale <= 0)
        {
            return;
        }

        if (surface.Batch == World || surface.Batch == WorldOver)
        {
            painter.Begin(surface.Batch, transform, NextPowerOfTwo(scale * surface.Density), onPixels: false, alpha, null);
        }
        else
        {
            var swell = scale / surface.Density;
            var atRest = Math.Abs(transform.M11 - surface.Density) + Math.Abs(transform.M22 - surface.Density) < 2e-4f;
            if (surface.Batch == Screen && atRest && alpha >= 1 && clip is null && HidesAllBehind(element, transform))
            {
                Screen.Clear();
                HidesWorld = true;
            }

            var density = surface.Density * (swell > GreatestSwell ? NextPowerOfTwo(swell) : 1);
            painter.Begin(surface.Batch, transform, density, atRest, alpha, clip);
        }

        element.Paint(painter);
    }

    /// <param name="Density">Pixels to a canvas unit on the screen, and to a metre in the world.</param>
    private readonly record struct Surface(FlatBatch Batch, Matrix4x4 FromWorld, float Density);
}
