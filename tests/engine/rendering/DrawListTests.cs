/*
 * Checks what DrawList collects for a frame: which meshes and effects it lists, how it batches
 * them and what it leaves out. Many tests place things in the game, call Build and read batches,
 * places and triangle counts; after a change Build has to be called again. Others look at the
 * camera, the sky's light or the canvas drawing. A plain cube counts as 12 triangles.
 */
namespace Cloudstep.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Cube = Mesh.Of(kit => kit.Box(1, 1, 1, Color.White));

    private readonly SteppedGame game = new();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = game.Add(new Camera());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(11, 0, 10, true)]
    [InlineData(14, 0, 10, false)]
    [InlineData(0, -9, 10, false)]
    [InlineData(0, 0, 5000, true)]
    public void Only_what_may_be_in_view_is_listed(float x, float y, float z, bool isListed)
    {
        // The case's point is in the camera's own space. With 91.49 by 60 degrees in view, the
        // half width at Z = 10 is 10.26: the sphere around a cube at 11, of radius 0.69, still
        // reaches in, and at 14 it does not.
        camera.Transform.Angles = new(20, 130, 0);
        Show(Cube, camera.Transform.PointToWorld(new(x, y, z))).Transform.LocalScale = new(z > 100 ? 100 : 0.8f);
        list.Build();
        Assert.Equal(isListed ? 1 : 0, list.BatchCount);
    }

    [Fact]
    public void The_camera_and_the_renderer_agree_on_where_a_point_appears()
    {
        (camera.Transform.Position, camera.Transform.Angles) = (new(3, 4, 5), new(15, 70, 0));
        // In a window of 1280 by 720, 960 is three quarters across and 180 one quarter up, which
        // is 0.5 and -0.5 when each axis runs from -1 to 1.
        var point = camera.ToWorld(new(960, 180), 12);
        var clip = Vector4.Transform(point, camera.Viewpoint.ToClip);

        Assert.Equal(0, Vector3.Distance(new(960, 180, 12), camera.ToScreen(point)), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(0.5f, -0.5f), clip.AsVector2() / clip.W), 1e-4f);
    }

    [Theory]
    [InlineData(1280, 720, 91.49f, 60)]
    [InlineData(720, 720, 60, 60)]
    [InlineData(540, 960, 60, 91.49f)]
    public void An_upright_window_sees_as_wide_as_a_square_one(int width, int height, float across, float upward)
    {
        game.Input.ScreenSize = new(width, height);
        game.Step();
        (camera.Transform.Position, camera.Transform.Angles) = (new(3, 4, 5), new(15, 70, 0));
        // The angle of 60 belongs to the shorter side. The longer side follows by tangent: tan 30
        // * 16 / 9 = 1.026, the tangent of half of 91.49.
        var rightEdge = camera.Transform.PointToWorld(Quaternion.FromAngles(0, across / 2, 0) * (Vector3.Forward * 10));
        var topEdge = camera.Transform.PointToWorld(Quaternion.FromAngles(-upward / 2, 0, 0) * (Vector3.Forward * 10));

        foreach (var (point, side) in new[] { (rightEdge, Vector2.UnitX), (topEdge, Vector2.UnitY) })
        {
            var clip = Vector4.Transform(point, camera.Viewpoint.ToClip);
            Assert.Equal(1, Vector2.Dot(camera.ToViewport(point).AsVector2(), side), 1e-3f);
            Assert.Equal(1, Vector2.Dot(clip.AsVector2() / clip.W, side), 1e-3f);
        }
    }

    [Fact]
    public void Alike_meshes_share_a_batch_until_one_fades_and_those_that_fade_are_listed_from_far_to_near()
    {
        var shared = new Material();
        var drawers = Enumerable.Range(1, 5).Select(i => Show(Cube, new(0, 0, 3 * i), shared)).ToArray();
        list.Build();
        Assert.Equal((1, 60), (list.BatchCount, list.TriangleCount));

        // Fades one cube by a property and another by the tint. Both go through the drawer's
        // OwnMaterial, so the other three stay solid in one batch.
        drawers[1].OwnMaterial.Set("_BaseColor", Color.White.WithAlpha(0.5f));
        drawers[3].OwnMaterial.Tint = Color.White.WithAlpha(0.2f);
        list.Build();
        Assert.Equal(3, Assert.Single(list.Meshes.Solid.ToArray()).Count);
        // These are the cubes at 3 * 4 and 3 * 2, the farther first so that the nearer blends over
        // it.
        Assert.Equal([12, 6], list.Meshes.SeeThrough.ToArray().Select(batch => list.Meshes.Places[batch.FirstPlace].Translation.Z));
    }

    [Fact]
    public void Still_scenery_is_merged_culled_in_cells_and_discarded_with_its_land()
    {
        var land = Land(cubes: 1000, i => new(0, 0, (i - 500) * 0.05f));
        list.Build();
        var merged = Assert.Single(list.Meshes.Solid.ToArray());
        // The cubes run from Z = -25 to 24.95, and the 500 ahead of the camera make 6000
        // triangles. The 800 allowed on top are 66 cubes, or 3.3 along Z, for a cell that
        // straddles the edge of the view.
        Assert.InRange(list.TriangleCount, 6000, 6800);
        // Run lengths count indices, three to a triangle.
        Assert.Equal(list.TriangleCount * 3, list.Meshes.RunLengths[merged.Runs!.Value].ToArray().Sum(length => length));

        land.Destroy();
        game.Step();
        list.Build();
        Assert.Equal(0, list.TriangleCount);
        Assert.True(merged.Mesh.IsDiscarded);
    }

    [Fact]
    public void Still_scenery_follows_its_land_and_lets_go_of_a_part_that_moves_or_hides()
    {
        var land = Land(cubes: 4, i => new(i, 0, 10));
        list.Build();
        var merged = list.Meshes.Solid[0].Mesh;

        land.Transform.Position = Vector3.Up;
        list.Build();
        // The same mesh at a new place shows that moving the land does not merge its parts anew.
        Assert.Equal((merged, Vector3.Up), (list.Meshes.Solid[0].Mesh, list.Meshes.Places[0].Translation));

        land.Transform.Children[0].LocalPosition = new(0, 0, 5);
        land.Transform.Children[1].SceneObject.Active = false;
        list.Build();
        // The moved cube is drawn by itself with 12 triangles, the hidden one not at all, and the
        // other two stay merged with 24.
        Assert.Single(list.Meshes.Solid.ToArray(), batch => batch.Mesh == Cube);
        Assert.Equal(12 + 24, list.TriangleCount);
    }

    [Fact]
    public void From_afar_a_mesh_loses_its_bevels_and_trinkets_but_keeps_its_size_and_its_ropes()
    {
        // The rope lies within the box, so it cannot affect the size checked below.
        var rope = Mesh.Of(kit => kit.Tube(new(-2, -1, -2), new(2, 0, 2), 0.03f, Color.White, sides: 4));
        Show(Mesh.Of(kit => kit.Box(6, 4, 6, Color.White, bevel: 0.1f).Ball(0.1f, Color.White).Add(rope)), new(0, 0, 100));
        list.Build();

        Assert.Equal(12 + rope.TriangleCount, list.TriangleCount);
        Assert.Equal(new(6, 4, 6), list.Meshes.Solid[0].Mesh.Extent.Size);
    }

    [Fact]
    public void The_light_fades_with_the_sky()
    {
        static SkyPicture Lit(Color sun) => new(Daylight.Noon with { Sun = sun }, _ => sun);
        var sky = Atmosphere.Sky = new Material();
        sky.Set("_Tex2", Lit(Color.White));
        Assert.Equal(Color.White, Atmosphere.Light.Sun);

        sky.Set("_Tex", Lit(Color.Black));
        // Black keeps a share of 0.75 and white gets 0.25.
        sky.Set("_BlendCubemaps", 0.25f);
        Assert.Equal(new(0.25f, 0.25f, 0.25f), Atmosphere.Light.Sun);
    }

    [Fact]
    public void A_burst_is_seen_for_its_life_and_stands_still_with_game_time()
    {
        var emitter = game.Add(new ParticleEmitter { burst = 10, life = 1, variety = 0 });
        emitter.Transform.Position = new(0, 0, 10);
        emitter.Play();
        // Half of the life passes before game time stops, so the 10 particles are still there,
        // with 2 triangles each. The last 0.6 brings their age to 1.1, past the life of 1.
        game.Play(0.5f);
        Clock.TimeScale = 0;
        game.Play(2);
        list.Build();
        Assert.Equal(20, list.TriangleCount);

        Clock.TimeScale = 1;
        game.Play(0.6f);
        list.Build();
        Assert.Equal((0, false), (list.TriangleCount, emitter.IsPlaying));
    }

    [Fact]
    public void A_round_shadow_lies_on_the_ground_below_and_ends_at_its_edge()
    {
        game.Add(Collider.Box(new(4, 2, 4)));
        // The box's top is at 1 and its edge at X = 2. The shadow reaches 0.4 to 0.6 to the left
        // of 1.8, so uncut it would end at 2.2 or beyond on the right.
        game.Add(new RoundShadow { ground = LayerSet.All }).Transform.Position = new(1.8f, 9, 0);
        list.Build();
        var covered = list.Effects.Vertices.ToArray().Aggregate(Extent.Empty, (all, vertex) => all.With(vertex.Position));

        Assert.InRange(covered.Centre.Y, 1, 1.1f);
        Assert.InRange(covered.Min.X, 1.2f, 1.4f);
        Assert.InRange(covered.Max.X, 1.95f, 2.02f);
    }

    [Fact]
    public void A_model_under_a_canvas_is_shown_between_its_neighbours_and_not_in_the_world()
    {
        var canvas = new SceneObject("Canvas", new CanvasRect()).Add(new Canvas()).SceneObject;
        canvas.AddChild(new SceneObject("Behind", new CanvasRect { Size = new(100) })).Add(new Image());
        var model = canvas.AddChild("Model").Add(new MeshDrawer(Cube)).Transform;
        model.LocalScale = new(50);
        canvas.AddChild(new SceneObject("In front", new CanvasRect { Size = new(100) })).Add(new Image());
        Scene.Current.Add(canvas);
        // Sets the camera where the model would be in plain view, so that a count of 0 means it
        // was kept out of the world.
        camera.Transform.Position = model.Position + (Vector3.Back * 200);
        list.Build();
        game.Runtime.CanvasDrawing.Build();

        Assert.Equal(0, list.TriangleCount);
        Assert.Equal(
            [null, 12, null], game.Runtime.CanvasDrawing.Screen.Commands.ToArray().Select(command => command.Model?.Meshes.TriangleCount));
    }

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(0.9f, 1, 0, false)]
    [InlineData(1, 0.9f, 0, false)]
    [InlineData(1, 1, 4, false)]
    public void Only_an_opaque_image_that_fills_the_window_hides_the_world(float alpha, float groupAlpha, float margin, bool hides)
    {
        var canvas = new SceneObject("Canvas", new CanvasRect()).Add(new Canvas()).SceneObject;
        canvas.Add(new ElementGroup { Alpha = groupAlpha });
        var cover = canvas.AddChild(new SceneObject("Cover", new CanvasRect().Stretch(new(margin))));
        cover.Add(new Image { Color = Color.Red.WithAlpha(alpha) });
        Scene.Current.Add(canvas);
        game.Runtime.CanvasDrawing.Build();
        // One flaw at a time: either alpha below 1 lets the world through, and a margin of 4
        // leaves a strip of it bare.
        Assert.Equal(hides, game.Runtime.CanvasDrawing.HidesWorld);
    }

    [Fact]
    public void Listing_a_frame_allocates_nothing()
    {
        Land(cubes: 50, i => new(i, 0, 40));
        Show(Cube, new(0, 0, 5));
        Show(Cube, new(1, 0, 5));
        Show(Cube, new(0, 0, 8), Material.Additive(Color.Red));
        Show(Cube, new(0, 0, 9), Material.Transparent(Color.Red));
        game.Add(new LineDrawer { Points = [Vector3.One, Vector3.Forward] });
        // Its top at -0.5 gives the shadow at the origin a ground to fall on.
        game.Add(Collider.Box(new(4, 1, 4), Vector3.Down));
        game.Add(new RoundShadow { ground = LayerSet.All });
        game.Add(new ParticleEmitter { rate = 20 });
        game.Play(2);
        // A first listing may still have buffers to grow; only the repeat has to be free of
        // allocations.
        list.Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Build();
        // The counter is read before Assert.Equal itself runs, so the assertion's own allocations
        // do not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static SceneObject Land(int cubes, Func<int, Vector3> placeOf)
    {
        var land = new SceneObject("Land").Add(new StillScenery()).SceneObject;
        for (var i = 0; i < cubes; i++)
        {
            land.AddChild("Cube", placeOf(i)).Add(new MeshDrawer(Cube));
        }

        // The cubes are already children, in order of i, when the land enters the scene.
        return Scene.Current.Add(land);
    }

    private MeshDrawer Show(Mesh mesh, Vector3 at, Material? material = null)
    {
        var drawer = game.Add(new MeshDrawer(mesh, material));
        drawer.Transform.Position = at;
        return drawer;
    }
}
