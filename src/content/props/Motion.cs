using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>Small endless motions for props and scenery. Each returns its object, so that they chain.</summary>
public static class Motion
{
    extension(SceneObject thing)
    {
        /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
        public SceneObject AddModel(Mesh mesh, Vector3 at = default, Material? material = null, bool castsShadow = true) =>
            thing.AddChild("Model", at).Add(new MeshDrawer(mesh, material) { CastsShadow = castsShadow }).SceneObject;

        public SceneObject Tilted(float pitch = 0, float yaw = 0, float roll = 0)
        {
            thing.Transform.LocalAngles = new(pitch, yaw, roll);
            return thing;
        }

        public SceneObject Sized(float scale)
        {
            thing.Transform.LocalScale = new(scale);
            return thing;
        }

        /// <summary>Turns about one of its own axes, once in so many seconds; the other way round if they are negative.</summary>
        public SceneObject Spinning(float seconds, AnimAxis axis = AnimAxis.Y) => thing.Add(new SpinningAnim
        {
            timeDo = Math.Abs(seconds),
            spinX = axis == AnimAxis.X,
            spinY = axis == AnimAxis.Y,
            spinZ = axis == AnimAxis.Z,
            reverseX = seconds < 0,
            reverseY = seconds < 0,
            reverseZ = seconds < 0,
        }).SceneObject;

        /// <summary>Glides to and fro about its place, one way in so many seconds.</summary>
        public SceneObject Bobbing(float distance, float seconds, AnimAxis axis = AnimAxis.Y) =>
            thing.Add(new YoYoAnimation { distance = distance, timeDo = seconds, axis = axis, pivot = AnimPivot.Center }).SceneObject;

        public SceneObject Pulsing(float scale, float seconds) =>
            thing.Add(new ScaleAnim { targetScale = new(scale), time = seconds, time2 = seconds }).SceneObject;
    }
}
