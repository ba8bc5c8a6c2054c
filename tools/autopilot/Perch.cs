using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>A stop of a route as it stands in the scene now.</summary>
internal sealed record Perch(Land Land, Stop Stop, Transform Body)
{
    public FootholdKind Kind => Stop.Foothold.Kind;

    /// <summary>Whether it is there to be landed on: not broken or blown up.</summary>
    public bool IsPresent => Body.SceneObject.Active && (Body.Find<Game.GlassZel>()?._renderer.IsRunning ?? true);

    /// <summary>Every stop of the world that is loaded.</summary>
    public static List<Perch> InScene() =>
        [.. Scene.Current.FindAll<LandRoute>().SelectMany(route =>
            route.land.Plan.Stops.Select(stop => new Perch(route.land, stop, route.stops[stop.Number])))];

    // Without the body's scale, which swells when a spring is hit.
    public Vector3 ToWorld(Vector3 local) => Body.Position + (Body.Rotation * local);

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Body.Rotation) * (world - Body.Position);

    public float DistanceOutside(Vector3 world) => Stop.Top.DistanceOutside(ToLocal(world));

    /// <summary>Whether feet at a point stand on it, have just been thrown by it, or are being carried up by it.</summary>
    public bool Holds(Vector3 feet, bool loosely = false)
    {
        var local = ToLocal(feet);
        var height = local.Y - Stop.Top.OnTop(local).Y;
        var (lowest, highest, margin) = Kind switch
        {
            // The wind is square, and holds up a climber who is only just in it.
            FootholdKind.Updraft => (-Stop.Foothold.Thickness, Stop.Foothold.Power + (loosely ? 3 : 0), loosely ? 1 : 0),
            FootholdKind.Spring => (-0.3f, 1.5f, 0.7f),
            _ => (-0.3f, 0.3f, 0.36f),
        };
        return height >= lowest && height <= highest && Stop.Top.DistanceOutside(local) <= margin;
    }
}
