namespace Cloudstep.Engine;

/// <summary>A component that hears the named events of the clips played by the animator on its object.</summary>
public interface IClipListener
{
    void OnClipEvent(string eventName);
}
