using OrinExtension;
using OrinExtension.Audio;

namespace Cloudstep.Content;

/// <summary>A pooled effect that plays as it is spawned and hands itself back.</summary>
internal sealed class Burst : RecylableObject
{
    public required ParticleEmitter[] emitters;
    public SoundClip? sound;

    public static RecylableObject TemplateOf(string name, Func<ParticleEmitter[]> particles, SoundClip? sound = null) =>
        Template.Of<RecylableObject>(() =>
        {
            var effect = new SceneObject(name);
            var emitters = Array.ConvertAll(particles(), effect.Add);
            return effect.Add(new Burst { emitters = emitters, sound = sound, isAutoRecyle = true, timeAutoRecyle = 2 });
        });

    public override void OnSpawn()
    {
        base.OnSpawn();
        if (sound is not null)
        {
            AudioManager.Ins.PlaySFX(sound);
        }

        Array.ForEach(emitters, emitter => emitter.Play());
    }
}
