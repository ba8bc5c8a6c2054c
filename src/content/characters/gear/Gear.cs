using OrinExtension;
using OrinExtension.Animation;

namespace Cloudstep.Content;

/// <summary>Puts together the pooled things that a climber wears or rides.</summary>
internal static class Gear
{
    /// <param name="name">Also the name of its pool.</param>
    /// <param name="mesh">The parts that keep still.</param>
    public static RecylableObject Of(string name, Mesh mesh) =>
        new SceneObject(name).Add(new MeshDrawer(mesh, ToyColors.Vinyl)).SceneObject.Add(new RecylableObject());

    extension(RecylableObject gear)
    {
        /// <summary>Adds a part that spins about its upright axis.</summary>
        public RecylableObject WithRotor(Mesh mesh, Vector3 at, float turnTime)
        {
            var rotor = gear.SceneObject.AddChild("Rotor", at);
            rotor.Add(new MeshDrawer(mesh, ToyColors.Vinyl));
            rotor.Add(new SpinningAnim { spinY = true, timeDo = turnTime });
            return gear;
        }

        /// <summary>Adds a stream of puffs that leave a point in one direction.</summary>
        public RecylableObject WithExhaust(Vector3 at, Vector3 direction, params Color[] colors)
        {
            var nozzle = gear.SceneObject.AddChild("Exhaust", at);
            nozzle.Transform.LocalRotation = Quaternion.Between(Vector3.Up, direction);
            nozzle.Add(new ParticleEmitter
            {
                rate = 26, colors = colors, life = 0.3f, size = 0.17f, growth = 0.3f, speed = 2.2f,
                spread = 10
            });
            return gear;
        }
    }
}
