using OrinExtension.GUI;

namespace Cloudstep.Content;

/// <summary>What the player works on a screen. Each adds a child, centred on its parent, to be placed with <see cref="Placing"/>.</summary>
public static class Controls
{
    /// <summary>
    /// A button's lip takes up the bottom of its body, so what it carries sits this share of its height above the middle.
    /// </summary>
    internal const float Lift = 0.045f;

    extension(SceneObject parent)
    {
        /// <summary>A fat button, named after its text. Its <c>Caption</c> may be changed at any time: the row re-centres.</summary>
        public ButtonScale Button(string text, Tone tone, Sprite? icon = null, float width = 240, float height = 84)
        {
            var button = parent.BareButton(text, tone.Slab, width, height);
            var row = button.SceneObject.Row(height / 9, height).At(0, height * Lift);
            if (icon is not null)
            {
                row.Icon(icon, height * 0.56f);
            }

            row.Label(text, height * 0.38f);
            return button;
        }

        public ButtonScale RoundButton(string name, Sprite icon, Tone tone, float size = 76) =>
            parent.RoundButton(new ButtonScale(), name, icon, tone, size);

        /// <summary>A round button of a kind of one's own.</summary>
        public T RoundButton<T>(T button, string name, Sprite icon, Tone tone, float size)
            where T : Button
        {
            var body = parent.AddRect(name, new(size));
            button.TargetGraphic = body.Add(new Image { Sprite = tone.Disc });
            (button.Transition, button.LockedSprite) = (ButtonTransition.SpriteSwap, Tone.Slate.Disc);
            body.Icon(icon, size * 0.6f).At(0, size * Lift);
            return body.Add(button);
        }

        /// <summary>
        /// A button that is only a sprite, to be filled by its maker: a tile, a tab, a star. Its <c>TargetGraphic</c> is that image.
        /// </summary>
        public ButtonScale BareButton(string name, Sprite sprite, float width, float height)
        {
            var body = parent.AddRect(name, new(width, height));
            var image = body.Add(new Image { Sprite = sprite });
            return body.Add(
                new ButtonScale { Transition = ButtonTransition.ColorTint, TargetGraphic = image, LockedTint = new(0.75f, 0.75f, 0.82f) });
        }

        /// <summary>A switch. Add a <see cref="SettingToggle"/> to its object to bind it.</summary>
        public ToggleButton Toggle(string name)
        {
            var button = parent.BareButton(name, Shapes.SwitchOff, Shapes.SwitchOff.Size.X, Shapes.SwitchOff.Size.Y);
            return button.SceneObject.Add(new ToggleButton
            {
                configs = [new() { MainImage = button.Need<Image>(), ActiveSprite = Shapes.SwitchOn, DisableSprite = Shapes.SwitchOff }],
            });
        }

        public Slider Slider(string name, float width = 280)
        {
            const float KnobSize = 48;
            var area = parent.AddRect(name, new(width, 60)).Add(new HitArea()).SceneObject;
            var track = area.ProgressBar(out var filling, Tone.Blue, width - (KnobSize / 2), height: 28);
            var knob = track.Group("Travel").Filling(left: KnobSize / 4, right: KnobSize / 4).Shape(Tone.Cream.Disc, KnobSize, KnobSize)
                .Named("Knob");
            return area.Add(new Slider { knob = knob.Rect, filling = filling });
        }

        /// <summary>
        /// A clipped area that scrolls up and down. Its content hangs from the top, and is as tall as the given layout makes it.
        /// </summary>
        public ScrollArea ScrollList(string name, Layout? layout, float width = 520, float height = 400)
        {
            var view = parent.AddRect(name, new(width, height));
            view.Add(new HitArea());
            view.Add(new Clip());
            var content = view.AddRect("Content").Rect;
            (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
            if (layout is not null)
            {
                content.SceneObject.Add(layout).FitsContent = true;
            }

            return view.Add(new ScrollArea { content = content });
        }
    }
}
