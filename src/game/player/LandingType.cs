namespace Cloudstep.Game;

/// <summary>How heavily a character comes down.</summary>
public enum LandingType
{
    Normal = 0,
    Hard = 1,
}
