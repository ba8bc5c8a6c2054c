using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The state of one on-screen button.</summary>
public sealed class InputData
{
    public bool IsPressing;

    /// <summary>Released this frame.</summary>
    public bool IsPressUp;

    /// <summary>Pressed this frame.</summary>
    public bool IsPressDown;
}

/// <summary>
/// The input record: the on-screen buttons, the keyboard and the mouse, combined into the three flags that the player reads.
/// </summary>
public sealed class InputManagerZel : Singleton<InputManagerZel>
{
    public bool IsPressingUp;
    public bool IsPressingDown;
    public bool IsPressedJump;

    private readonly Dictionary<string, InputData> inputDatas = new(StringComparer.Ordinal);

    protected override bool RunsFirst => true;

    public InputData GetInputData(string id) => inputDatas.TryGetValue(id, out var data) ? data : inputDatas[id] = new();

    public bool IsPressing(string id) => GetInputData(id).IsPressing;

    protected override void OnFrame() => UpdateInput();

    protected override void OnAfterFrame() => UpdateRawInputData();

    private void UpdateInput()
    {
        IsPressingUp = Input.IsHeld(Key.Space) || GetInputData("Up").IsPressing;
        IsPressingDown = Input.IsHeld(Key.RightMouseButton) || GetInputData("Down").IsPressing;
        IsPressedJump = Input.WentDown(Key.Space) || GetInputData("Jump").IsPressDown;
    }

    private void UpdateRawInputData()
    {
        foreach (var data in inputDatas.Values)
        {
            data.IsPressUp = false;
            data.IsPressDown = false;
        }
    }
}
