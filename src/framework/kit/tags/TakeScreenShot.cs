namespace OrinExtension.Common;

/// <summary>Tells a tool that takes screenshots where to put them.</summary>
public sealed class TakeScreenShot : Singleton<TakeScreenShot>
{
    public string path = "D:/Screenshots";
}
