namespace OrinExtension.Animation;

/// <summary>One part of a screen's way in and out. It runs on real time, since screens may stop the game's.</summary>
public abstract class BaseGraphicAnim : Component
{
    /// <summary>Whether the <see cref="GUIAnim"/> above plays it.</summary>
    public bool ControlByGUIAnim = true;

    /// <summary>Whether the screen waits for its end. Only <see cref="GraphicScale"/> honours it.</summary>
    public bool mustWait = true;

    /// <summary>Jumps to the other state, and moves from there to this one.</summary>
    public abstract void PlayAnimation(GraphicState state, Action? finish);

    /// <summary>Stops where it is; the pending callback never runs.</summary>
    public abstract void KillAnimation();

    public abstract void SetState(GraphicState state);
}
