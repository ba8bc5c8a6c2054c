namespace Cloudstep.Game;

/// <summary>One of the hands that can be pinned to a ledge.</summary>
public enum IKType
{
    RightHand = 0,
    LeftHand = 1,
}
