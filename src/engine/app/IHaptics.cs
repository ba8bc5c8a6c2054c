namespace Cloudstep.Engine;

/// <summary>A ready-made vibration, by how it feels.</summary>
public enum HapticPulse
{
    SoftBump,
    FirmBump,
    Tick,
}

/// <summary>A machine's vibration motors.</summary>
public interface IHaptics
{
    /// <param name="pulse">What the player should feel.</param>
    /// <param name="buzzOtherwise">Whether a motor that cannot play the pulse gives a plain buzz instead.</param>
    /// <param name="onControllers">Whether every game controller rumbles too.</param>
    /// <param name="host">Carries any routine that the pulse needs.</param>
    void Play(HapticPulse pulse, bool buzzOtherwise, bool onControllers, Component host);
}
