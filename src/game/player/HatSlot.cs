namespace Cloudstep.Game;

/// <summary>Where on the head a hat's model sits.</summary>
public enum HatSlot
{
    Hat = 0,
    Glass = 1,
}
