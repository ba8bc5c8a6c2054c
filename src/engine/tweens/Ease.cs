namespace Cloudstep.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>No choice was made; the tween eases out-quad.</summary>
    Unset,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    // Makes the back eases overshoot by a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is done after a share of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + (Overshoot * (t - 1))),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t * (2 - t),
    };
}
