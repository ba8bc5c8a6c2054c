namespace Cloudstep.Engine;

/// <summary>
/// A way to picture a model for a sprite: <c>new Portrait { Sky = sky }.Of(BuildLand, new(320, 200))</c>. The model is seen without
/// perspective and fills the frame. Meshes that cast no shadow or are seen through are shown, but the frame is not fitted to them.
/// </summary>
public sealed record Portrait
{
    private const float SmallWindow = 800;
    private const float LongestSide = 560;

    /// <summary>A screenful of portraits painted all at once would take the cores from the frames, and much memory.</summary>
    private static readonly TaskFactory Painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    /// <summary>Where the viewer stands, in degrees from the model's +Z toward its +X: 0 is in front of it, 180 behind.</summary>
    public float Bearing { get; init; } = 30;

    /// <summary>How far the viewer looks down, in degrees.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>How much of the frame the model fills; above 1 it is cropped.</summary>
    public float Fill { get; init; } = 0.92f;

    /// <summary>Whether it is cut to the circle that fits its frame.</summary>
    public bool IsRound { get; init; }

    /// <summary>The part of the model to fit the frame to, in its root's space; by default all of it.</summary>
    public Extent? Focus { get; init; }

    /// <summary>Picks the meshes to fit the frame to; the rest are shown as far as they come into it.</summary>
    public Predicate<MeshDrawer> IsSubject { get; init; } = drawer => drawer.CastsShadow && drawer.Look.IsSolid;

    /// <summary>The background, which also tinges the light; without one the background is clear.</summary>
    public SkyPicture? Sky { get; init; }

    /// <summary>Pixels to a unit of the sprite. A picture is painted again, once, if the window grows large.</summary>
    private static float Density => Math.Min(App.ScreenSize.X, App.ScreenSize.Y) <= SmallWindow ? 1.25f : 2;

    /// <summary>A sprite of a template.</summary>
    public Sprite Of(SceneObject template, Vector2 size) => Of(() => template, size);

    /// <summary>
    /// A sprite of the inert tree that a function gives. The function is called when the sprite is first shown; the picture is then
    /// painted on another thread, and images leave it out for the few frames that this takes.
    /// </summary>
    public Sprite Of(Func<SceneObject> build, Vector2 size)
    {
        var (painting, paintedDensity) = (default(Task<Picture>), 0f);
        Task<Picture> Painting()
        {
            if (paintedDensity < Density)
            {
                var pixels = Vector2.Round(size * Math.Min(Density, LongestSide / Math.Max(size.X, size.Y)));
                var sitting = new Sitting(this, build());
                (painting, paintedDensity) = (Painters.StartNew(() => sitting.Paint((int)pixels.X, (int)pixels.Y)), Density);
            }

            return painting!;
        }

        // Building a tree is the main thread's share of the work, so a screenful of portraits takes turns at it.
        return Sprite.Of(size, () => Painting().Result, isReady: () =>
            (paintedDensity >= Density || Runtime.Current.Stage.TakeTurnAtPortrait()) && Painting().IsCompleted);
    }
}
