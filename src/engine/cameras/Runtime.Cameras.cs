namespace Cloudstep.Engine;

public sealed partial class Runtime
{
    /// <summary>The running virtual cameras in the order they were enabled.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal HookList Brains { get; } = new(static component => Guard.Run(static brain => brain.Show(), (CameraBrain)component));
}
