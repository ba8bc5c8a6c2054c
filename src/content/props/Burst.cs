using OrinExtension;
using OrinExtension.Audio;

namespace Cloudstep.Content;

/// <summary>A pooled effect that plays as it is spawned and hands itself back.</summary>
internal sealed class Burst : RecylableObject
{
    /// <summary>How many of one kind a climb may see going off before a screen next hides the world, each built ahead.</summary>
    private const int Spares = 2;

    public required ParticleEmitter[] emitters;
    public SoundClip? sound;

    public static RecylableObject TemplateOf(string name, Func<ParticleEmitter[]> particles, SoundClip? sound = null)
    {
        RecylableObject Build()
        {
            var effect = new SceneObject(name);
            var emitters = Array.ConvertAll(particles(), effect.Add);
            return effect.Add(new Burst { emitters = emitters, sound = sound, isAutoRecyle = true, timeAutoRecyle = 2 });
        }

        return Template.Of(Build, Spares);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        if (sound is not null)
        {
            AudioManager.Ins.PlaySFX(sound);
        }

        // A loop, since a lambda's delegate is made the first time that it is reached, which is in the middle of play.
        foreach (var emitter in emitters)
        {
            emitter.Play();
        }
    }
}
