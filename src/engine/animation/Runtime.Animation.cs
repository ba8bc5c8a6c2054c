namespace Cloudstep.Engine;

public sealed partial class Runtime
{
    internal HookList Animators { get; } = new(static component => Guard.Run(static animator => animator.Advance(), (Animator)component));

    internal HookList Bodies { get; } = new(static component => ((BodyIK)component).Solve());
}
