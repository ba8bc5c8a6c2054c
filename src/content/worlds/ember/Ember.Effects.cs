/*
 * Makes scenery that moves or gives off particles, each piece doing its work in the Life callback
 * that receives its place. Turning and Heaving build their mesh beforehand and animate a model of
 * it, while Emitting builds an emitter inside the callback. Firework pairs an emitter with a
 * Salvo, which sets it off at intervals.
 */
namespace Cloudstep.Content;

// What smokes, shines and turns.
public static partial class Ember
{
    internal static Scenery Smoke(float size, Color color) => Emitting("Smoke", () => new()
    {
        rate = 2.2f, colors = [color.WithAlpha(0.6f)], life = 3, size = size, growth = 2.4f, speed = 0.7f + size, spread = 12,
        wander = size * 0.2f,
    });

    internal static Scenery Sparks(float speed) => Emitting("Sparks", () => new()
    {
        rate = 16, speck = Speck.Glow, colors = [Lamplight, Molten], isAdditive = true, size = 0.4f, speed = speed, spread = 50,
        gravity = 7,
    });

    /// <summary>The flickering glow round a light.</summary>
    internal static Scenery Halo(float size, Color color) => Emitting("Halo", () => new()
    {
        rate = 0.7f, speck = Speck.Glow, colors = [color.WithAlpha(0.45f)], isAdditive = true, life = 3, size = size, speed = 0,
        variety = 0.05f,
    });

    /// <summary>A shell that bursts again and again.</summary>
    internal static Scenery Firework(Color color, float seconds) => new("Firework")
    {
        IsBackdrop = true,
        Life = place => place.Add(new Salvo
        {
            seconds = seconds,
            shell = place.Add(new ParticleEmitter
            {
                burst = 70, speck = Speck.Sparkle, colors = [color, color, Ivory], life = 2.2f, size = 1.1f, speed = 13, drag = 2.8f,
                gravity = 0.7f, variety = 0.15f,
            }),
        }),
    };

    /// <summary>A gear that stands upright across the way and turns about its place. Neighbours mesh when their senses differ.</summary>
    internal static Scenery TurningGear(float radius, Color metal, int sense = 1) =>
        Turning("Gear", kit => kit.Turned(pitch: 90).Group(() => GearWheel(kit, radius, metal, 0.3f + (radius * 0.1f))), sense * radius * 4,
            AnimAxis.Z);

    /// <summary>
    /// A negative time turns the other way, which is how TurningGear applies its sense. It passes
    /// four seconds per unit of radius, so rims of all sizes move equally fast and can mesh.
    /// </summary>
    internal static Scenery Turning(string name, Action<MeshKit> look, float seconds, AnimAxis axis = AnimAxis.Y)
    {
        // Built outside Life, so that running the callback again reuses the mesh.
        var mesh = Mesh.Of(look);
        return new(name) { Life = place => place.AddModel(mesh).Spinning(seconds, axis) };
    }

    /// <summary>Something that rises and sinks about its place.</summary>
    internal static Scenery Heaving(string name, Action<MeshKit> look, float distance, float seconds)
    {
        var mesh = Mesh.Of(look);
        return new(name) { Life = place => place.AddModel(mesh).Bobbing(distance, seconds) };
    }

    private static Scenery Embers(Vector3 area, Color color) => Emitting("Embers", () => new()
    {
        rate = 24, speck = Speck.Glow, colors = [color, Lamplight], isAdditive = true, life = 6, size = 0.42f, speed = 0.7f, spread = 30,
        wander = 0.5f, area = area,
    });

    /// <summary>
    /// Takes a function rather than an emitter, so that each run of Life adds a new component
    /// instead of one that already has a place.
    /// </summary>
    private static Scenery Emitting(string name, Func<ParticleEmitter> emitter) =>
        new(name) { Life = place => place.Add(emitter()), IsBackdrop = true };

    private sealed class Salvo : Component
    {
        public required ParticleEmitter shell;
        public required float seconds;

        /// <summary>
        /// Starts at zero, so the first burst comes at once and not after a full interval.
        /// </summary>
        private float next;

        protected override void OnFrame()
        {
            if (Clock.GameTime >= next)
            {
                // Counts from the present frame, so a long frame delays the next burst and never
                // causes several to catch up.
                next = Clock.GameTime + seconds;
                shell.Play();
            }
        }
    }
}
