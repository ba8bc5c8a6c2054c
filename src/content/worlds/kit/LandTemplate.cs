using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>Turns a land's plan into its object tree, and adds what the rules of the game ask of every land.</summary>
public sealed partial class LandTemplate
{
    /// <summary>Far wider than a jetpack can fly.</summary>
    private const float WorldWidth = 4000;

    /// <summary>How far below a world's first foothold a fall ends.</summary>
    private const float HoleDepth = 24;

    /// <summary>How far above a land's first foothold its trigger begins.</summary>
    private const float StoreyFloor = 1;

    /// <summary>How far from the start point the checkpoint stands, along the way.</summary>
    private const float CheckpointAhead = 3;

    private readonly Land land;
    private readonly bool withBackdrop;
    private readonly SceneObject root;
    private readonly SceneObject still;
    private readonly List<TransporterZel> transporters = [];
    private readonly List<Transform> stops;
    private int meshes;

    private LandTemplate(Land land, bool withBackdrop)
    {
        (this.land, this.withBackdrop) = (land, withBackdrop);
        root = new(land.Data.Name);
        still = root.AddChild("Scenery");
        still.Add(new StillScenery());
        stops = land.Plan.Stops.ConvertAll(AddStop);
        land.Plan.Fittings.ForEach(fitting => AddFitting(fitting, default, still, root));
    }

    /// <summary>The whole land, to be played.</summary>
    public static LandZel Build(Land land) => new LandTemplate(land, withBackdrop: true).AddRules();

    /// <summary>Only what there is to see of the land itself, for its picture.</summary>
    public static SceneObject Model(Land land) => new LandTemplate(land, withBackdrop: false).root;

    private Transform Mark(string name, Pose pose) => pose.Place(root.AddChild(name)).Transform;

    private LandZel AddRules()
    {
        var plan = land.Plan;
        foreach (var errand in plan.Errands)
        {
            root.AddChild(errand.Stop.Pose.ToOuter(errand.Pose).Place(errand.Build(land)));
        }

        var checkpoint = Props.Checkpoint(land.Data, plan.Stops[0].Top.Size.Length());
        root.AddChild(plan.Start.ToOuter(new Pose(Vector3.Forward * CheckpointAhead)).Place(checkpoint));
        if (land.Below is null)
        {
            AddStorey("Hole", -HoleDepth - 50, -HoleDepth).Add(new HoleCheckZel());
        }

        // Each land owns a whole storey of the world, so a fall passes through every land below. It begins at chest height
        // over the first foothold and ends a climber's height under the next storey: one who could be in both at once would not
        // enter the upper one again after dipping into the lower, and would climb on under the wrong land's name.
        var floor = land.Below is null ? 6 - HoleDepth : StoreyFloor;
        var ceiling = plan.Exit is { } exit ? exit.End.Y + StoreyFloor - Tuning.ClimberHeight - 0.05f : 500;
        var start = Mark("Start", plan.Start);
        if (land.World.IsHub)
        {
            root.Add(new SelectWorldMapZel { startPoint = start });
        }

        root.Add(new LandRoute { land = land, stops = stops });
        return root.Add(new LandZel
        {
            isFirstLand = land.Below is null,
            data = land.Data,
            playerStartPosition = start,
            endPosition = plan.End is { } end ? Mark("End", end) : null,
            trigger = AddStorey("Trigger", floor, ceiling).Add(new PlayerEnterTriggerZel()),
            transporters = transporters,
        });
    }

    private SceneObject AddStorey(string name, float floor, float ceiling)
    {
        var storey = root.AddChild(name, Vector3.Up * (floor + ceiling) / 2);
        storey.Add(Collider.Box(new(WorldWidth, ceiling - floor, WorldWidth)).AsTrigger());
        return storey;
    }

    private Transform AddStop(Stop stop)
    {
        var foothold = stop.Foothold;
        var body = root.AddChild(stop.Pose.Place(foothold.Prop?.Invoke() ?? new SceneObject(foothold.Name)));
        if (foothold.Prop is null)
        {
            var solid = body.AddChild($"{land.Data.Name} {foothold.Name} {stop.Number}");
            solid.Layer = foothold.CanBeGrabbed && stop.Ride is null ? Layers.Climb : Layers.Ground;
            solid.Add(foothold.Solid());
        }

        // What stands on a plain foothold is merged with the land's scenery; on any other it goes wherever that one goes.
        var isStill = foothold.Prop is null && stop.Ride is null;
        var (origin, looks, rest) = isStill ? (stop.Pose, still, root) : (default, body, body);
        foreach (var fitting in stop.Fittings.Prepend(new(new(foothold.Name, foothold.Look) { Life = foothold.Life }, default, 1)))
        {
            AddFitting(fitting, origin, looks, rest);
        }

        if (stop.Ride is { } ride)
        {
            AddRide(stop, ride, body);
        }

        return body.Transform;
    }

    private void AddFitting(Fitting fitting, Pose origin, SceneObject looks, SceneObject rest)
    {
        var thing = fitting.Thing;
        if (thing.IsBackdrop && !withBackdrop)
        {
            return;
        }

        SceneObject Under(SceneObject parent, string name)
        {
            var child = origin.ToOuter(fitting.Pose).Place(parent.AddChild(name));
            child.Transform.LocalScale = new(fitting.Scale);
            return child;
        }

        if (thing.Look is { } look)
        {
            Under(looks, thing.Name).Add(new MeshDrawer(Mesh.Of(look, seed: ++meshes)) { CastsShadow = !thing.IsBackdrop });
        }

        foreach (var collider in thing.Solids?.Invoke() ?? [])
        {
            Under(rest, $"{land.Data.Name} {thing.Name}").Add(collider).SceneObject.Layer = Layers.Ground;
        }

        foreach (var collider in thing.Screens?.Invoke() ?? [])
        {
            Under(rest, $"{land.Data.Name} {thing.Name} screen").Add(collider).SceneObject.Layer = Layers.Sight;
        }

        thing.Life?.Invoke(Under(rest, thing.Name));
    }
}
