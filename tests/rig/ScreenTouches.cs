namespace Cloudstep.TestRig;

/// <summary>Works the screens as a player does: by touches at the places where things are shown.</summary>
public static class ScreenTouches
{
    extension(Component shown)
    {
        /// <summary>The screen point of the middle of its rectangle.</summary>
        public Vector2 OnScreen =>
            Canvas.ToScreen(
                shown.Transform.PointToWorld(new(shown.Rect.Bounds.Centre, 0)), shown.SceneObject.FindAbove<Canvas>()?.ViewCamera);

        /// <summary>Whether a touch in its middle reaches it or something of its own, rather than whatever covers it.</summary>
        public bool IsReachable => PointerRouter.Current.ElementAt(shown.OnScreen)?.Transform.IsWithin(shown.Transform) ?? false;
    }

    extension(SteppedGame game)
    {
        /// <summary>
        /// The component of a kind on an active object of the given name, or of any name; one that a touch reaches comes first.
        /// </summary>
        public T Shown<T>(string? name = null)
            where T : Component =>
            game.Runtime.Scene.FindAll<T>()
                .Where(found => found.Transform is CanvasRect && (name is null || found.SceneObject.Name == name))
                .OrderByDescending(found => found.IsReachable)
                .FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{name}\" is shown.");

        public void Tap(string name) => game.Tap(game.Shown<CanvasRect>(name));

        /// <summary>Taps the middle of an element, and fails if it is covered or off the screen.</summary>
        public void Tap(Component shown)
        {
            if (!shown.IsReachable || !new Rectangle(Vector2.Zero, App.ScreenSize).Contains(shown.OnScreen))
            {
                throw new InvalidOperationException(
                    $"A tap on {shown} at {shown.OnScreen} would reach {PointerRouter.Current.ElementAt(shown.OnScreen)}.");
            }

            game.Tap(shown.OnScreen);
        }

        /// <summary>Does one thing with a finger, and runs a frame.</summary>
        public void Finger(TouchChange change, Vector2 position, int finger = Touch.MouseFinger)
        {
            game.Input.Touch(change, finger, position);
            game.Step();
        }

        /// <summary>Presses, moves evenly by so many pixels over some frames, and lets go while still moving.</summary>
        public void Drag(Vector2 from, Vector2 by, int frames = 10, int finger = Touch.MouseFinger)
        {
            game.Finger(TouchChange.Pressed, from, finger);
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Finger(TouchChange.Moved, from + (by * frame / frames), finger);
            }

            game.Finger(TouchChange.Released, from + by, finger);
        }
    }
}
