/*
 * Measures the drawing load of each world by building draw lists without drawing them. Measure
 * first collects the world names, then has ViewsOf resume a game in each world and move the
 * climber and the camera by hand from foothold to foothold. No frame is stepped between views, so
 * the scene otherwise stays as it was after the opening seconds.
 */
using Cloudstep.Content;

namespace Cloudstep.Tools;

/// <summary>The heaviest views that the play camera has of each world.</summary>
internal static class ViewBench
{
    private const int Bearings = 6;

    /// <summary>Down to the lands below, level, and up to those still to come.</summary>
    private static readonly float[] Pitches = [85, 50, 18, -60];

    public static void Measure(Figures figures)
    {
        List<string> names;
        // The names are copied into a list while this game exists; ViewsOf later makes a game of
        // its own for each world.
        using (new SteppedGame())
        {
            PlayScene.RegisterAssets();
            names = [.. Course.Worlds.Select(world => world.Data.Name)];
        }

        foreach (var name in names)
        {
            var views = ViewsOf(name);
            var key = name.Split(' ')[0].ToLowerInvariant();
            // The two maxima are taken separately and may come from different views.
            figures.Add($"view_triangles_max_{key}", views.Max(view => view.Triangles));
            figures.Add($"view_batches_max_{key}", views.Max(view => view.Batches));
        }
    }

    /// <summary>What is drawn from every foothold of a world, with the camera swung all round the climber.</summary>
    public static List<View> ViewsOf(string world)
    {
        using var game = new TimedGame(world);
        game.PlayUntil(() => TimedGame.IsPlayable);
        game.Play(3);
        var camera = Camera.Main!.Transform;
        var climber = Game.GameplayManagerZel.Ins.Player.Transform;
        // The camera's offset from a point one unit above the climber, turned into the camera's
        // own frame, so that any new rotation can swing it round at the same distance.
        var boom = Quaternion.Conjugate(camera.Rotation) * (camera.Position - climber.Position - Vector3.Up);
        var (list, views) = (new DrawList(), new List<View>());
        foreach (var land in CourseNames.Find(world))
        {
            foreach (var stop in land.Plan.Stops)
            {
                climber.Position = land.Pose.ToOuter(stop.Position);
                for (var i = 0; i < Bearings * Pitches.Length; i++)
                {
                    // Six bearings for each pitch: i = 7 gives pitch 50 and yaw 420, which is 60.
                    // The angles are set first because the position below uses the new rotation.
                    camera.Angles = new(Pitches[i / Bearings], 360f * i / Bearings, 0);
                    camera.Position = climber.Position + Vector3.Up + (camera.Rotation * boom);
                    list.Build();
                    views.Add(new(land, stop, list.TriangleCount, list.BatchCount));
                }
            }
        }

        return views;
    }

    internal readonly record struct View(Land Land, Stop Stop, int Triangles, int Batches);
}
