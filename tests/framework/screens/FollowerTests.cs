/*
 * Checks the interface elements that follow a point of the 3D world across the canvas. The
 * constructor sets up a camera, a scaled canvas and the TransformFollowerManager, then steps once
 * so that they are running before a test uses them. One test compares screen positions as target
 * and camera move, and the other traces a BasicFP's single follower through hiding, pooling and
 * destruction.
 */
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Framework.Tests;

public sealed class FollowerTests : IDisposable
{
    private readonly CanvasGame game = new();
    private readonly Camera camera;

    public FollowerTests()
    {
        // At a right angle of view, a point as high as it is far lies on the top edge of the screen.
        camera = game.Add(new Camera { FieldOfView = 90 });
        // The canvas is 360 units high, so its top edge lies 180 above the centre. A target 5 up
        // and 10 away is halfway to that edge, which gives the 90 expected below.
        game.Canvas.SceneObject.Add(new Scaler { ReferenceSize = new(640, 360) });
        game.Add(new TransformFollowerManager { worldFollowerParent = game.Place().Rect, mainCavas = game.Canvas });
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CanvasMode.Overlay, false, 90, 100, 100)]
    [InlineData(CanvasMode.CameraSpace, false, 90, 100, 100)]
    [InlineData(CanvasMode.Overlay, true, 0, 0, 0)]
    public void A_follower_stays_over_its_point(CanvasMode mode, bool pinned, float xAfterMoves, float xWhenGone, float yWhenGone)
    {
        (game.Canvas.Mode, game.Canvas.Camera) = (mode, camera);
        game.Step();
        var point = NewPoint(pinned);
        var target = Scene.Current.Add(new("Target")).Transform;
        target.Position = new(0, 5, 10);
        var follower = TransformFollowerManager.Ins.SpawnControlPositionUI(point.followerPrefab, target);
        // No frame has run since the spawn, so the follower must be put in place by the spawning
        // call itself, pinned or not.
        AssertAt(0, 90);
        Assert.Equal(90, target.Position.ConvertToCanvasAnchorPos(camera, game.Canvas.Rect).Y, 1);

        target.SetPositionX(5);
        camera.SceneObject.Add(new CameraBrain());
        // The brain moves the real camera to this virtual one at the next step. At height 5 it is
        // level with the target, so y becomes 0, and an x of 5 at distance 10 gives 90. A pinned
        // follower keeps the world point from its spawn, now straight ahead at (0, 0), but still
        // answers to the camera.
        game.Add(new VirtualCamera { FieldOfView = 90 }).Transform.SetPositionY(5);
        game.Step();
        AssertAt(xAfterMoves, 0);

        target.SceneObject.Destroy();
        game.Step(2);
        // Once its target is gone, a following element goes to (100, 100), whereas a pinned one
        // stays at its stored point.
        AssertAt(xWhenGone, yWhenGone);

        void AssertAt(float x, float y) => Assert.InRange(Vector2.Distance(new(x, y), follower.Rect.AnchoredPosition), 0, 0.1f);
    }

    [Fact]
    public void A_point_shows_hides_and_ends_its_one_follower()
    {
        var point = NewPoint(pinned: false);
        var follower = point.Follower;
        point.Enabled = false;
        Assert.False(follower.IsRunning);
        point.Enabled = true;
        // Enabling brings back the same follower and does not spawn a second.
        Assert.Equal((follower, true), (point.Follower, follower.IsRunning));

        follower.ScaleUp();
        game.Play(0.3f);
        Assert.Equal(1.3f, follower.Transform.LocalScale.X);
        point.DestroyFollower();
        Assert.True(follower.IsInPool);
        // The point yields the same pooled object again, and the enlarged scale of 1.3 must not
        // have come back with it.
        Assert.Equal((follower, Vector3.One), (point.Follower, follower.Transform.LocalScale));

        point.SceneObject.Destroy();
        game.Step();
        // Destroying the point destroys its follower for good, unlike DestroyFollower, which puts
        // it in the pool.
        Assert.False(follower.IsAlive);
    }

    private BasicFP NewPoint(bool pinned) => game.Add(new BasicFP
    {
        followerPrefab = Template.Of(() => CanvasGame.Rect("Tag").Add(new TransformFollowerUI { notFollowByTransform = pinned })),
    });
}
