namespace OrinExtension;

/// <summary>Lets the player feel something, on a machine that has the motors for it.</summary>
public static class Vibrator
{
    public static void Vibrate(HapticPulse type, Component host) =>
        App.Device.Haptics?.Play(type, buzzOtherwise: false, onControllers: true, host);

    /// <summary>A soft bump, unless the player has switched vibration off.</summary>
    public static void SoftVibrate()
    {
        if (PlayerDatas.CanVibrate)
        {
            Vibrate(HapticPulse.SoftBump, OrinEManager.Ins);
        }
    }
}
