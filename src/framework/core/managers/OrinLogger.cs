namespace OrinExtension;

/// <summary>Writes coloured lines to the log.</summary>
public sealed class OrinLogger : Component
{
    public static void Log(string content, Color color) => Cloudstep.Engine.Log.Info($"<color=#{color.Digits[..6]}>{content}</color>");
}
