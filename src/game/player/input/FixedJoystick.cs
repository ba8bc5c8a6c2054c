namespace Cloudstep.Game;

/// <summary>A stick whose base stays where it is put.</summary>
public sealed class FixedJoystick : Joystick;
