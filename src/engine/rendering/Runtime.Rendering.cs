/*
 * Gives each runtime one stage of its own, which is never replaced.
 */
namespace Cloudstep.Engine;

public sealed partial class Runtime
{
    internal Stage Stage { get; } = new();
}
