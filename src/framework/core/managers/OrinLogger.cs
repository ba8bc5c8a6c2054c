namespace OrinExtension;

/// <summary>Writes coloured lines to the log.</summary>
public sealed class OrinLogger : Component
{
    // The channels are written straight into the line, with no text of the colour's own on the way.
    public static void Log(string content, Color color) => Cloudstep.Engine.Log.Info(
        $"<color=#{color.Packed & 255:X2}{(color.Packed >> 8) & 255:X2}{(color.Packed >> 16) & 255:X2}>{content}</color>");
}
