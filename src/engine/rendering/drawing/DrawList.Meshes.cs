using System.Runtime.InteropServices;

namespace Cloudstep.Engine;

public sealed partial class DrawList
{
    /// <summary>Far meshes are simplified more boldly while the world's come to more triangles than this.</summary>
    public const int TriangleBudget = 45_000;

    /// <summary>How wrong any mesh may look, as a share of the view's height.</summary>
    private const float FinestError = 0.0035f;

    /// <summary>How much more wrong the farthest may look, when the budget is hard to keep.</summary>
    private const float MostBoldness = 0.016f;
    private const float BoldnessStep = 0.0002f;

    /// <summary>Detail comes back only well under the budget, so that nothing flickers between two levels.</summary>
    private const float RoomToRelax = 0.93f;

    /// <summary>Boldness sets in at this distance, and later for what is not scenery, such as pickups and moving footholds.</summary>
    private const float SceneryKeptWithin = 18;
    private const float OthersKeptWithin = 55;
    private const float FullyBoldAfter = 110;

    /// <summary>The wind carries vertices a little beyond their mesh's extent.</summary>
    private static readonly Vector3 SwayMargin = new(0.5f);

    private readonly List<(Sight Sight, Mesh Mesh, Material Material, Matrix4x4 Place)> drawersInView = [];
    private readonly List<(Sight Sight, IndexRun[] Levels)> cellsInView = [];
    private readonly List<(Mesh Mesh, Matrix4x4 Place, int FirstCell, int CellCount)> sceneriesInView = [];
    private float boldness;

    private void GatherMeshes(Stage stage, in Viewpoint view)
    {
        foreach (var scenery in stage.Sceneries)
        {
            var (merged, place, first) = (scenery.BringUpToDate().Result, scenery.Transform.ToWorld, cellsInView.Count);
            foreach (var cell in merged.Cells)
            {
                if (Look(cell.Extent, place, cell.CastsShadow, SceneryKeptWithin, view) is { } sight)
                {
                    cellsInView.Add((sight, cell.Levels));
                }
            }

            sceneriesInView.Add((merged.Mesh, place, first, cellsInView.Count - first));
        }

        foreach (var drawer in stage.Meshes)
        {
            var place = drawer.Transform.ToWorld;
            if (Look(drawer.Mesh.Extent, place, drawer.CastsShadow && drawer.Look.IsSolid, OthersKeptWithin, view) is { } sight
                && !drawer.IsOnScreen)
            {
                drawersInView.Add((sight, drawer.Mesh, drawer.Look, place));
            }
        }

        KeepToBudget();
        ListScenery(view);
        ListDrawers(view);
        Meshes.Close();
        ShadowCasters.Close();
    }

    private void ForgetSights()
    {
        drawersInView.Clear();
        cellsInView.Clear();
        sceneriesInView.Clear();
    }

    private Sight? Look(in Extent own, in Matrix4x4 place, bool castsShadow, float keptWithin, in Viewpoint view)
    {
        var extent = own.Through(place);
        var swept = new Extent(extent.Min - SwayMargin, extent.Max + SwayMargin);
        var isSeen = view.Sees(swept);
        castsShadow = castsShadow && SunView is { } sun
            && sun.Sees(swept) && swept.DistanceTo(sun.Position) < ShadowCasterHeight + (2 * ShadowReach);
        var scale = MathF.Sqrt(Math.Max(place.X.LengthSquared(), Math.Max(place.Y.LengthSquared(), place.Z.LengthSquared())));
        if (!(isSeen || castsShadow) || scale is not > 0 || extent.IsEmpty)
        {
            return null;
        }

        var nearest = extent.DistanceTo(view.Position);
        var farness = Math.Clamp((nearest - keptWithin) / (FullyBoldAfter - keptWithin), 0, 1);
        return new(nearest, view.HeightAt(nearest) / scale, farness, isSeen, castsShadow);
    }

    private void KeepToBudget()
    {
        var triangles = CountTriangles();
        if (triangles < TriangleBudget * RoomToRelax)
        {
            boldness = Math.Max(0, boldness - BoldnessStep);
            triangles = CountTriangles();
        }

        while (triangles > TriangleBudget && boldness < MostBoldness)
        {
            boldness += BoldnessStep;
            triangles = CountTriangles();
        }
    }

    private int CountTriangles()
    {
        var count = 0;
        foreach (ref var cell in CollectionsMarshal.AsSpan(cellsInView))
        {
            count += cell.Sight.IsSeen ? cell.Levels[LevelAt(cell.Sight)].Count / 3 : 0;
        }

        foreach (ref var drawer in CollectionsMarshal.AsSpan(drawersInView))
        {
            count += drawer.Sight.IsSeen ? LevelOf(drawer.Mesh, drawer.Sight).TriangleCount : 0;
        }

        return count;
    }

    private Mesh LevelOf(Mesh mesh, in Sight sight) =>
        MakesLevelsAside ? mesh.AtLevelIfMade(LevelAt(sight)) : mesh.AtLevel(LevelAt(sight));

    private int LevelAt(in Sight sight) => Mesh.LevelWithin((FinestError + (boldness * sight.Farness)) * sight.ViewHeight);

    private void ListScenery(in Viewpoint view)
    {
        foreach (var (mesh, place, firstCell, cellCount) in sceneriesInView)
        {
            foreach (ref var cell in CollectionsMarshal.AsSpan(cellsInView).Slice(firstCell, cellCount))
            {
                var run = cell.Levels[LevelAt(cell.Sight)];
                Meshes.AddRun(cell.Sight.IsSeen ? run : default);
                ShadowCasters.AddRun(cell.Sight.CastsShadow ? run : default);
            }

            Meshes.AddRunsOf(mesh, place, Vector3.Distance(place.Translation, view.Position));
            ShadowCasters.AddRunsOf(mesh, place, 0);
        }
    }

    private void ListDrawers(in Viewpoint view)
    {
        foreach (var (sight, whole, material, place) in drawersInView)
        {
            var mesh = LevelOf(whole, sight);
            if (sight.IsSeen)
            {
                var middle = Vector3.Transform(whole.Extent.Centre, place);
                Meshes.Add(mesh, material, place, material.IsSolid ? sight.Distance : Vector3.Distance(middle, view.Position));
            }

            if (sight.CastsShadow)
            {
                ShadowCasters.Add(mesh, Material.Plain, place, 0);
            }
        }
    }

    /// <summary>How something lies in the view.</summary>
    /// <param name="Distance">To its nearest point.</param>
    /// <param name="ViewHeight">The height of the view there, in its mesh's own units.</param>
    /// <param name="Farness">The share of the boldness that it bears.</param>
    private readonly record struct Sight(float Distance, float ViewHeight, float Farness, bool IsSeen, bool CastsShadow);
}
