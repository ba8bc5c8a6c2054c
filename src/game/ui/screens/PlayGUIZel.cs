/*
 * Reacts to the game and changes little in it: its buttons open other screens, and events from the
 * land manager, the character and the two input zones change what it shows. The first frame sets
 * the starting state and subscribes, and destruction removes the handlers from the static events.
 * Each tutorial hint goes away at the first real input of its kind.
 */
using API.Ads;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>The screen that lies over the game for the whole of play.</summary>
public sealed class PlayGUIZel : BaseGUI
{
    private const float LeastInput = 0.01f;

    public required Label stageText;
    public required Button pauseButton;
    public required Button shopButton;
    public required Button mapButton;
    public required Button toggleAlphaButton;
    public required SceneObject cheatGroup;
    public required SceneObject flyGroup;
    public required SceneObject normalGroup;
    public required SceneObject moveTutorial;
    public required SceneObject rotateTutorial;

    private bool isShowing = true;

    public override void Open()
    {
        base.Open();
        // Read at each opening, so a change of the cheating state shows the next time the screen
        // opens.
        cheatGroup.Active = AdManager.Ins.IsCheating;
    }

    public void OnChangeLand(LandDataZel data) => stageText.Text = data.Name;

    public void ToggleFly(bool isFly)
    {
        flyGroup.Active = isFly;
        normalGroup.Active = !isFly;
    }

    public void OnClickShopButton() => GUIController.Ins.Open<SkinGUIZel>();

    public void OnClickMapButton() => GUIController.Ins.Open<MapGUIZel>();

    public void OnClickPauseButton() => GUIController.Ins.Open<SettingGUIZel>();

    /// <summary>Fades the whole screen out or in. Its buttons work either way.</summary>
    public void ToggleAlpha()
    {
        isShowing = !isShowing;
        anim.group.Alpha = isShowing ? 1 : 0;
    }

    public void OnChangeMovementInput(Vector2 input) => DismissOnInput(moveTutorial, input);

    public void OnChangeRotateInput(Vector2 input) => DismissOnInput(rotateTutorial, input);

    protected override void OnFirstFrame()
    {
        // Fetched directly, so that the label has a name before the first event arrives.
        OnChangeLand(LandManagerZel.Ins.StandingLand);
        LandManagerZel.OnChangeStandingLand += OnChangeLand;
        isShowing = true;
        pauseButton.Clicked += OnClickPauseButton;
        shopButton.Clicked += OnClickShopButton;
        mapButton.Clicked += OnClickMapButton;
        toggleAlphaButton.Clicked += ToggleAlpha;
        CharacterGraphicZel.OnToggleFly += ToggleFly;
        // Puts the normal controls up until an event reports flight; the two groups are switched
        // together, so just one of them is on.
        ToggleFly(false);
        ControlPositionJoyStick.OnChangeMoveInput += OnChangeMovementInput;
        UITouchPanelZel.OnChangeInput += OnChangeRotateInput;
    }

    protected override void OnDestroyed()
    {
        // These events are static and outlive the screen; a handler left behind would keep it in
        // memory and act on destroyed objects.
        LandManagerZel.OnChangeStandingLand -= OnChangeLand;
        CharacterGraphicZel.OnToggleFly -= ToggleFly;
        ControlPositionJoyStick.OnChangeMoveInput -= OnChangeMovementInput;
        UITouchPanelZel.OnChangeInput -= OnChangeRotateInput;
    }

    private static void DismissOnInput(SceneObject hint, Vector2 input)
    {
        // The movement event also arrives every frame with a zero push, which must not count.
        // Either axis is enough: (0, 0.5) hides the hint, while (0.005, 0.005) does not. Nothing
        // in this class shows a hint again.
        if (MathF.Abs(input.X) > LeastInput || MathF.Abs(input.Y) > LeastInput)
        {
            hint.Active = false;
        }
    }
}
