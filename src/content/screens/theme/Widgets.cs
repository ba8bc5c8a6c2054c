namespace Cloudstep.Content;

/// <summary>
/// What screens show. Each adds a child, centred on its parent, to be placed with <see cref="Placing"/>. None of these takes touches.
/// </summary>
public static class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>The first label on or below a widget: a button's, a pill's.</summary>
        public Label Caption => parent.FindBelow<Label>(includeInactive: true)!;

        /// <summary>The icon of a button or a pill.</summary>
        public Image Emblem => parent.FindAllBelow<Image>(includeInactive: true).First(image => image.SceneObject.Name == "Icon");

        /// <summary>An empty object that fills its parent, to show and hide things together.</summary>
        public SceneObject Group(string name) => parent.AddRect(name).Filling();

        /// <summary>White, outlined type, which shrinks rather than overflow.</summary>
        public Label Label(string text, float size = Theme.LabelSize, float width = 520) =>
            parent.AddRect("Label", new(width, size * 1.3f)).Add(new Label
            {
                Text = text,
                FontSize = size,
                Wraps = false,
                ShrinksToFit = true,
                Outline = 0.105f,
                Drop = 0.06f,
                OutlineColor = Theme.Ink,
            });

        /// <summary>Dark, wrapped type for panels.</summary>
        public Label Body(string text, float size = Theme.BodySize, float width = 480, int lines = 2) =>
            parent.AddRect("Body", new(width, size * 1.3f * lines))
                .Add(new Label { Text = text, FontSize = size, Weight = TypeWeight.Medium, ShrinksToFit = true, Color = Theme.SoftInk });

        /// <summary>One line of dark, heavy type for panels.</summary>
        public Label Heading(string text, float size = Theme.BodySize, float width = 480)
        {
            var heading = parent.Body(text, size, width, lines: 1);
            (heading.Weight, heading.Color) = (TypeWeight.Heavy, Theme.Ink);
            return heading;
        }

        public Image Icon(Sprite? sprite, float size = 64) =>
            parent.AddRect("Icon", new(size)).Add(new Image { Sprite = sprite, KeepsAspect = true, TakesHits = false });

        /// <summary>One of the <see cref="Shapes"/>, or a tone's, stretched to a size.</summary>
        public Image Shape(Sprite? sprite, float width, float height, Color? tint = null) =>
            parent.AddRect("Shape", new(width, height)).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, TakesHits = false });

        public SceneObject Panel(float width, float height) => parent.Shape(Shapes.Panel, width, height).SceneObject.Named("Panel");

        public SceneObject Well(float width, float height) => parent.Shape(Shapes.Well, width, height).SceneObject.Named("Well");

        public SceneObject Ribbon(string title, Tone tone, float width = 500)
        {
            var ribbon = parent.Shape(tone.Ribbon, width, tone.Ribbon.Size.Y).SceneObject.Named("Ribbon");
            ribbon.Label(title, Theme.TitleSize, width - 110).At(0, 12);
            return ribbon;
        }

        /// <summary>A figure or a name on a dark capsule, for reading over the game, with an icon on its left end.</summary>
        public SceneObject Pill(string text, Sprite? icon = null, float width = 160, float height = 48)
        {
            var pill = parent.Shape(Shapes.Pill, width, height, Theme.Smoke).SceneObject.Named("Pill");
            pill.Label(text, height * 0.58f).Filling(left: icon is null ? height / 3 : height * 1.1f, right: height / 3);
            if (icon is not null)
            {
                pill.Icon(icon, height * 1.2f).At(Anchor.Left, -height * 0.12f);
            }

            return pill;
        }

        public SceneObject ProgressBar(out Image filling, Tone tone, float width = 480, float height = 40)
        {
            var track = parent.Shape(Shapes.Track, width, height).SceneObject.Named("Bar");
            var rim = Math.Min(5, height / 8);
            filling = track.Shape(tone.Bar, 0, 0).Filling(rim, rim, rim, rim).Named("Filling");
            return track;
        }

        /// <summary>A ring that fills clockwise, for a countdown.</summary>
        public Image Ring(float size, Color color)
        {
            var ring = parent.Shape(Shapes.Ring, size, size, color).Named("Ring");
            ring.FillStyle = FillStyle.Clockwise;
            return ring;
        }

        public SceneObject KeyCap(string key, float size = 44)
        {
            var cap = parent.Shape(Shapes.KeyCap, size * (0.73f + (0.27f * key.Length)), size).SceneObject.Named($"Key {key}");
            var legend = cap.Body(key, size * 0.45f).Filling(bottom: size * 0.13f);
            (legend.Weight, legend.Color) = (TypeWeight.Heavy, Theme.Ink);
            return cap;
        }

        /// <summary>Lines its children up from the left, and is as wide as they are. A label in it is as wide as its text.</summary>
        public SceneObject Row(float spacing = 12, float height = 64) => parent.AddRect("Row", new(0, height))
            .Add(new LineLayout { Direction = Direction2D.Horizontal, Spacing = spacing, FitsContent = true }).SceneObject;

        /// <summary>Lines its children up from the top, and is as tall as they are.</summary>
        public SceneObject Column(float spacing = 12, float width = 64) =>
            parent.AddRect("Column", new(width, 0)).Add(new LineLayout { Spacing = spacing, FitsContent = true }).SceneObject;
    }
}
