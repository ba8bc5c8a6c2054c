namespace OrinExtension.Animation;

/// <summary>Plays all the animations of a screen, and reports when the last has finished. It sits beside the screen's group.</summary>
public sealed class GUIAnim : Component
{
    /// <summary>Whether the screen's controls respond while it animates.</summary>
    public bool animatingInteractable = true;
    public bool skipOpenAnim;
    public bool skipCloseAnim;

    private List<BaseGraphicAnim> anims = [];
    private int unfinished;

    public ElementGroup group { get; private set; } = null!;

    public bool NeedPlayAnim(GraphicState state) => anims.Count > 0 && !(state == GraphicState.Visible ? skipOpenAnim : skipCloseAnim);

    /// <summary>Takes the screen to a state. An earlier call that is still playing is stopped, and its callback never runs.</summary>
    public void PlayAnim(GraphicState state, Action? finish)
    {
        if (NeedPlayAnim(state))
        {
            Animate(state, finish);
        }
        else
        {
            Jump(state);
            finish?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        anims = SceneObject.FindAllBelow<BaseGraphicAnim>().FindAll(anim => anim.ControlByGUIAnim);
        group = Need<ElementGroup>();
    }

    private void Animate(GraphicState state, Action? finish)
    {
        unfinished = anims.Count;
        group.Interactable = animatingInteractable;
        foreach (var anim in anims)
        {
            anim.KillAnimation();
            anim.PlayAnimation(state, CountDown);
        }

        void CountDown()
        {
            if (--unfinished == 0)
            {
                group.Interactable = true;
                finish?.Invoke();
            }
        }
    }

    private void Jump(GraphicState state)
    {
        foreach (var anim in anims)
        {
            anim.KillAnimation();
            anim.SetState(state);
        }

        // An animation that is cut short can no longer unlock the screen itself.
        if (unfinished > 0)
        {
            unfinished = 0;
            group.Interactable = true;
        }
    }
}
