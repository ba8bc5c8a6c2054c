using System.Runtime.CompilerServices;

namespace Cloudstep.TestRig;

/// <summary>Waits for what another thread or process brings about, and goes on the moment that it is so.</summary>
public static class Eventually
{
    /// <summary>Only a failing test waits this long, so it is generous towards a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(condition, Patience))
        {
            throw new TimeoutException($"Still not true after {Patience.TotalSeconds} s: {what}");
        }
    }
}
