namespace Cloudstep.Engine;

/// <summary>What the engine asks of the machine that it runs on, besides the input and output of a frame.</summary>
public interface IDevice
{
    /// <summary>Frames a second that the display shows; 60 when it does not say.</summary>
    int RefreshRate { get; }

    /// <summary>The vibration motors; a desktop has none.</summary>
    IHaptics? Haptics { get; }

    /// <summary>Keeps the display from going to sleep, or lets it.</summary>
    void KeepAwake(bool awake);

    /// <summary>Shows a web page in the player's browser.</summary>
    void Open(Uri address);
}
