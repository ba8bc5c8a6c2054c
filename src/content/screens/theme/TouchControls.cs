/*
 * Builds the touch input of the play screen: a panel for drags, a stick and round buttons, each
 * added under the screen and returned as the component that handles it. One helper draws the stick
 * twice, as a faint picture at rest and as the live one, and pointer events hide and show the
 * picture. The buttons sit at the bottom right, above the banner.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>
/// The controls that steer the climber, each in its place on the play screen. Add the drag panel first, so that it lies behind the
/// rest.
/// </summary>
public static class TouchControls
{
    private const float StickSize = 180;
    private const float Inset = 56;

    extension(SceneObject screen)
    {
        public UITouchPanelZel DragPanel() => screen.Group("Drag panel").Add(new HitArea()).SceneObject.Add(new UITouchPanelZel());

        /// <summary>The bottom left of the screen. A faint stick rests there until a finger brings up the real one.</summary>
        public ControlPositionJoyStick StickZone()
        {
            // Reflowing moves only the upper right corner, so the offset above the banner stays:
            // the zone reaches half the width when upright, and 0.3 of it when lying.
            var zone = screen.Group("Stick zone").Filling(bottom: Theme.BannerHeight)
                .Reflowing((area, upright) => area.Rect.AnchorMax = upright ? new(0.5f, 0.34f) : new(0.3f, 0.46f));
            zone.Add(new HitArea());

            // The zone already starts 46 above the screen's bottom, so 56 less 46 adds the missing
            // 10, and the stick rests equally far from the left and the bottom.
            var resting = DrawnStick(zone, "Resting stick").Base.At(Anchor.BottomLeft, Inset, Inset - Theme.BannerHeight).SceneObject;
            resting.Add(new ElementGroup { Alpha = 0.6f });

            var holder = zone.AddRect("Stick", new(StickSize));
            var (background, handle) = DrawnStick(holder, "Base");
            var stick = holder.Add(new FixedJoystick { background = background, handle = handle, deadZone = 0.1f, handleRange = 0.7f });
            stick.OnPointerDownCallBack += () => resting.Active = false;
            stick.OnPointerUpCallBack += () => resting.Active = true;
            return zone.Add(new ControlPositionJoyStick { _mJoyStick = stick, disableWhenNotUse = true });
        }

        public InputButtonZel JumpButton() =>
            InputButton(screen, "Jump", Icons.Jump, Tone.Green, 148).At(Anchor.BottomRight, Inset, Inset + 12);

        public InputButtonZel UpButton() =>
            InputButton(screen, "Up", Icons.Up, Tone.Green, 116).At(Anchor.BottomRight, Inset - 16, Inset + 84);

        // Down and Up stand on a diagonal, their centres about 137 units apart, so two rounds of
        // 116 do not touch. Moving or enlarging either has to keep that gap.
        public InputButtonZel DownButton() =>
            InputButton(screen, "Down", Icons.Down, Tone.Blue, 116).At(Anchor.BottomRight, Inset + 92, Inset);
    }

    private static InputButtonZel InputButton(SceneObject screen, string id, Sprite icon, Tone tone, float size) =>
        screen.RoundButton(new InputButtonZel { ID = id }, id, icon, tone, size);

    private static (CanvasRect Base, CanvasRect Knob) DrawnStick(SceneObject parent, string name)
    {
        var ground = parent.Shape(Shapes.StickBase, StickSize, StickSize).Named(name);
        return (ground.Rect, ground.SceneObject.Shape(Tone.Cream.Disc, StickSize * 0.45f, StickSize * 0.45f).Named("Knob").Rect);
    }
}
