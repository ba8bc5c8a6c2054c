/*
 * Lays out a yard of islands in a grid, one for each exhibit, and puts a freshly built prop on
 * each. An exhibit's index in the list decides both its place and the seed of its island. Build
 * makes the whole yard at its own origin, and PlaceOf gives the same offsets to callers that want
 * to find one exhibit in it.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>Every prop in working order, each on an island of its own.</summary>
internal static class PracticeYard
{
    private const int Columns = 5;
    private const float Spacing = 13;

    private static readonly Paint Turf = Color.Hex(0x5DB548).Topped(Color.Hex(0x86D05A));
    private static readonly Paint Rock = Color.Hex(0xC9976B).FadingTo(Color.Hex(0x8A6F9A)).Varied();

    /// <summary>
    /// A new exhibit at the end leaves the others as they are, while one put in between moves those
    /// after it and changes their islands. Names are also looked up by the prop shots, so renaming
    /// one there loses its action. Each entry holds a function, so that every yard gets props of
    /// its own.
    /// </summary>
    public static List<Exhibit> Exhibits { get; } =
    [
        new("spring", () => Raised(Props.Spring(14), 2)),
        new("bomb", () => Raised(Props.Bomb(14), 2.2f)),
        new("glass", () => Raised(Props.Glass(), 1.4f)),
        new("deck", Deck),
        new("sparkles", Sparkles),
        new("checkpoint", () => Props.Checkpoint(Course.Worlds[1].Lands[0].Data, width: 10)),
        new("goal", Props.Goal, Size: 1.2f),
        new("skin-point", () => Props.SkinPoint(Skins.Knight)),
        new("vehicle-point", () => Props.VehiclePoint(Vehicles.HoverBike)),
        new("floor-button", () => Props.FloorButton(Boosters.DoubleJump)),
        new("updraft", () => Raised(Props.Updraft(6), 2.2f), Size: 2.3f),
        new("crosswind", () => new Pose(Vector3.Up * 2.5f, 90).Place(Props.Crosswind(2, new(3, 5, 9))), Size: 1.5f),
        new("gate", () => Props.Gate(Course.Worlds[1]), Size: 1.5f),
        new("portal-onward", () => Props.Portal(Course.Worlds[2], PortalGateType.Next), Size: 1.5f),
        new("portal-back", () => Props.Portal(Course.Worlds[3], PortalGateType.Previous), Size: 1.5f),
    ];

    public static Vector3 PlaceOf(Exhibit exhibit)
    {
        // The skin point has index 7, which gives row 1 and column 2, and so the place (0, 0, 13).
        // The exhibit must come from the list, since an index of -1 would give a place left of the
        // first row.
        var (row, column) = Math.DivRem(Exhibits.IndexOf(exhibit), Columns);
        return new Vector3(column - (Columns / 2), 0, row) * Spacing;
    }

    public static SceneObject Build()
    {
        var yard = new SceneObject("Practice yard");
        foreach (var (index, exhibit) in Exhibits.Index())
        {
            var island = Islands.Of(5, Turf, Rock, seed: index);
            var plot = yard.AddChild(exhibit.Name, PlaceOf(exhibit));
            // The collider reaches from -1 up to 0, so the climber stands level with the plot's
            // origin, where the prop is put.
            plot.AddModel(Mesh.Of(island.Look!, seed: index)).Add(island.Top.Prism(-1, 0)).SceneObject.Layer = Layers.Climb;
            plot.AddChild(exhibit.Build());
        }

        return yard;
    }

    /// <summary>
    /// Works only for a foothold that carries a Prop function; the deck has its own method, which
    /// uses Look and Life instead.
    /// </summary>
    private static SceneObject Raised(Foothold prop, float height) => new Pose(Vector3.Up * height).Place(prop.Prop!());

    private static SceneObject Deck()
    {
        var (deck, body) = (Props.Deck(), new Pose(Vector3.Up * 1.5f).Place(new("Deck")));
        // Life takes what AddModel returns, so the mesh has to be on the body before it is called.
        deck.Life!(body.AddModel(Mesh.Of(deck.Look!)));
        body.AddChild(Props.RideGuide(Vector3.Forward));
        return body;
    }

    private static SceneObject Sparkles()
    {
        var trail = new SceneObject("Trail");
        Array.ForEach(Curve.Bow(new(-3, 1, 0), new(3, 1, 0), Vector3.Up * 1.5f, steps: 4), at =>
            trail.AddChild(new Pose(at).Place(Props.Sparkle())));
        return trail;
    }

    /// <param name="Size">How much further off than usual a camera must stand to see it whole.</param>
    internal sealed record Exhibit(string Name, Func<SceneObject> Build, float Size = 1);
}
