/*
 * Lays a design's route into a plan, then chains its pose onto the exit of the land below, so a
 * world is built from the bottom up.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>One land in its place in its world, where the land below leaves off.</summary>
public sealed class Land
{
    internal Land(LandDesign design, World world, Land? below)
    {
        var kit = new LandKit();
        design.Lay(kit);
        (Plan, World, Below) = (kit.Plan, world, below);
        if (below?.Plan.Exit is { } exit)
        {
            var nearEdge = Plan.Stops[0].Top.EdgeFrom(Vector3.Zero, -Plan.Entry.Forward);
            // Turns the land until its entry faces along the exit (exit yaw 90 and entry yaw 30
            // turn it by 60), then shifts it so that its near edge, not its origin, meets the
            // exit's end.
            Pose = below.Pose.ToOuter(new Pose(exit.End, exit.Yaw - Plan.Entry.Yaw)).ToOuter(new Pose(-nearEdge));
            below.Above = this;
        }

        // Comes last because the picture is handed this land, whose plan and pose must already be
        // set.
        Data = new()
        {
            ID = Course.IdOf(design.Name),
            AssetName = design.Name,
            Name = design.Name,
            Avatar = LandPicture.Of(this, design),
            IsBigLand = design.IsBig,
            FreeTeleport = below is null,
            SkyboxTexture = design.Sky,
            ScenePosition = Pose.Position,
            SceneEulerAngles = new(0, Pose.Yaw, 0),
        };
    }

    public LandPlan Plan { get; }
    public World World { get; }
    public Land? Below { get; }
    public Land? Above { get; private set; }

    /// <summary>Where its origin lies in the world.</summary>
    public Pose Pose { get; }

    public LandDataZel Data { get; }

    public override string ToString() => Data.Name;
}
