namespace Cloudstep.Game;

/// <summary>What a character is doing for as long as nothing else is asked of it.</summary>
public enum AnimationState
{
    Idle = 0,
    Move = 1,
    Falling = 2,
    HardFalling = 3,
    Dead = 4,
    Fly = 5,
}
