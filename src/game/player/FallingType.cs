namespace Cloudstep.Game;

/// <summary>How fast a character is falling.</summary>
public enum FallingType
{
    Normal = 0,
    Hard = 1,
}
