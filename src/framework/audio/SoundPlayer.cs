using OrinExtension.Audio;

/// <summary>Keeps one clip from being played more often than a delay allows, in real time.</summary>
public sealed class SoundPlayer(float delayTime)
{
    private float lastTimePlaySound;
    private float delayTime = delayTime;

    public SoundPlayer SetTimeDelay(float delayTime)
    {
        this.delayTime = delayTime;
        return this;
    }

    public SoundPlayer PlaySound(SoundClip? clip)
    {
        if (Clock.RealTime > delayTime + lastTimePlaySound)
        {
            lastTimePlaySound = Clock.RealTime;
            AudioManager.Ins.PlaySFX(clip);
        }

        return this;
    }
}
