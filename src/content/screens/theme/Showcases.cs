using OrinExtension.Animation;
using static Cloudstep.Content.Brushwork;

namespace Cloudstep.Content;

/// <summary>Where a screen shows something off: a window of sky, and the things that liven it up. All of it moves on real time.</summary>
public static class Showcases
{
    private static readonly Sprite Pane = new(64, 160, canvas =>
    {
        canvas.Fill(Box(0, 0, 64, 160, 24), Theme.Ink);
        canvas.Fill(Box(3, 3, 58, 154, 21), Color.Hex(0x56A9F5), Color.Hex(0xCDEEFF));
    })
    { Border = new(26) };

    extension(SceneObject parent)
    {
        /// <summary>A framed piece of sky with a few clouds.</summary>
        public SceneObject SkyWindow(float width, float height)
        {
            var window = parent.Shape(Pane, width, height).SceneObject.Named("Window");
            var view = window.Group("View").Filling(3, 3, 3, 3).Add(new Clip()).SceneObject;
            (Vector2 Place, float Width, float Alpha)[] clouds =
                [(new(0.04f, 0.16f), 120, 0.9f), (new(0.96f, 0.3f), 96, 0.8f), (new(0.1f, 0.84f), 60, 0.5f)];
            foreach (var (place, size, alpha) in clouds)
            {
                var fitted = Math.Min(size, size * width / 300);
                view.Shape(Shapes.Cloud, fitted, fitted * 0.45f, Color.White.WithAlpha(alpha)).Rect.Pin(place);
            }

            return window;
        }

        /// <summary>A window of sky in which a prize floats before turning rays. Returns the prize's picture.</summary>
        public Image Showcase(float width, float height, float y, Sprite? prize = null)
        {
            var window = parent.SkyWindow(width, height).At(Anchor.Top, 0, y);
            var rays = window.FindBelow<Clip>(includeInactive: true)!.SceneObject
                .Shape(Shapes.Rays, width * 0.92f, width * 0.92f, Color.Hex(0xFFF6C8).WithAlpha(0.8f));
            rays.SceneObject.Add(new SpinningAnim { spinZ = true, reverseZ = true, timeDo = 24 });
            window.Twinkle(-0.3f * width, 0.16f * height, 30, seconds: 0.7f);
            window.Twinkle(0.33f * width, 0.28f * height, 38, seconds: 0.9f);
            window.Twinkle(0.27f * width, -0.3f * height, 22, seconds: 0.55f);
            return window.Icon(prize, height * (prize is null ? 0.92f : 0.7f)).Named("Prize").Bobbing(8);
        }

        /// <summary>A place for a live model, which stands on it facing the player.</summary>
        /// <param name="metre">How many canvas units a metre of the model takes.</param>
        public Transform ModelStand(float x, float y, float metre, float turn = 20)
        {
            var stand = parent.AddRect("Stand", Vector2.Zero).At(x, y);
            stand.Transform.LocalAngles = new(-8, 0, 0);
            var turntable = stand.AddChild("Turntable", Vector3.Zero).Transform;
            (turntable.LocalScale, turntable.LocalAngles) = (new(metre), new(0, 180 + turn, 0));
            return turntable;
        }

        private void Twinkle(float x, float y, float size, float seconds) =>
            parent.Icon(Icons.Star, size).At(x, y).SceneObject
                .Add(new ScaleAnim { targetScale = new(0.6f), time = seconds, time2 = seconds });
    }

    /// <summary>Floats up and down about the place where it has been put.</summary>
    public static T Bobbing<T>(this T widget, float distance, float seconds = 1.1f)
        where T : Component
    {
        widget.SceneObject.Add(new YoYoAnimation { distance = distance, timeDo = seconds, pivot = AnimPivot.Center, startInEnable = true });
        return widget;
    }
}
