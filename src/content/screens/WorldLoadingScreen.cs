using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>Covers a change of world: the climber drops through the sky while clouds rush up past.</summary>
public static class WorldLoadingScreen
{
    public static LoadWorldGUIZel Build()
    {
        var root = Frames.Screen(nameof(LoadWorldGUIZel), ScreenLayer.Loading);
        var sky = root.Group("Sky").Add(new Image { Sprite = Shapes.Sky }).SceneObject;
        (float Across, float Width, float Start)[] clouds =
        [
            (0.36f, 110, 0.9f), (0.64f, 130, 0.3f), (0.2f, 150, 0.15f), (0.97f, 170, 0.95f),
            (0.76f, 210, 0.72f), (0.08f, 260, 0.62f), (0.9f, 320, 0.25f),
        ];
        foreach (var (across, width, start) in clouds)
        {
            // The larger a cloud, the nearer it seems: brighter, and faster.
            var cloud = sky.Shape(Shapes.Cloud, width, width * 0.45f, Color.White.WithAlpha(0.3f + (width / 480)));
            cloud.SceneObject.Add(new Rising { start = new(across, start), speed = width / 380 });
        }

        foreach (var (across, start) in (Span<(float, float)>)[(0.3f, 0.4f), (0.41f, 0.8f), (0.59f, 0.1f), (0.7f, 0.6f)])
        {
            sky.Shape(Shapes.Pill, 6, 130, Color.White.WithAlpha(0.6f)).SceneObject
                .Add(new Rising { start = new(across, start), speed = 1.7f });
        }

        var faller = root.AddRect("Faller").Rect.Bobbing(26, seconds: 0.8f).SceneObject;
        root.Label("Hold on to your hat!", 46, width: 660).At(0, 270);
        return root.Add(new LoadWorldGUIZel
        {
            modelParent = faller.ModelStand(0, -140, metre: 170),
            loadingPercent = root.Pill("", width: 340, height: 58).At(0, -240).Caption,
        });
    }

    /// <summary>Passes from below its parent to above it, over and over, on real time.</summary>
    private sealed class Rising : Component
    {
        /// <summary>A fraction of the parent.</summary>
        public required Vector2 start;

        /// <summary>Passes in a second.</summary>
        public required float speed;

        // The pivot travels with the anchor, but the other way, so that both ends of a pass lie just out of sight.
        protected override void OnAfterFrame()
        {
            var height = (float)((start.Y + (Clock.RealTime * speed)) % 1);
            this.Rect.Pin(start with { Y = height }).Pivot = new(0.5f, 1 - height);
        }
    }
}
