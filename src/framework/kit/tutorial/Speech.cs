/// <summary>A bubble that types out lines one after another, on game time. An underscore in a line breaks it.</summary>
public sealed class Speech : Component
{
    public required Button mainButton;
    public required Label speechText;

    /// <summary>Seconds for each character.</summary>
    public float timeDoText;

    /// <summary>Seconds for which a finished line stays.</summary>
    public float maxTimeWait = 1;
    public bool isTutoring;

    private List<string>? conversationContents;
    private int conversationIndex;
    private Action? onFinishConversation;
    private Tween? textingTween;
    private bool isTexting;
    private float timeFinish;

    private string CurrentLine => conversationContents![conversationIndex].Replace('_', '\n');

    public void StartConversation(List<string> contents, Action? finish)
    {
        conversationContents = contents;
        conversationIndex = -1;
        onFinishConversation = finish;
        SceneObject.Active = true;
        NextSpeech();
    }

    public void NextSpeech()
    {
        if (conversationContents is null)
        {
            return;
        }

        if (++conversationIndex >= conversationContents.Count)
        {
            FinishConversation();
            return;
        }

        var line = CurrentLine;
        isTexting = true;
        textingTween?.Kill();
        speechText.Text = "";
        textingTween = Tween.TypeOut(speechText, line, timeDoText * line.Length).Eased(Ease.Linear).Then(EndTyping);
    }

    /// <summary>Shows the rest of the line that is being typed, or else goes on to the next.</summary>
    public void OnClick()
    {
        if (!isTexting)
        {
            NextSpeech();
            return;
        }

        EndTyping();
        textingTween?.Kill();
        speechText.Text = CurrentLine;
    }

    public void FinishConversation()
    {
        onFinishConversation?.Invoke();
        SceneObject.Active = false;
    }

    protected override void OnFirstFrame() => mainButton.Clicked += OnClick;

    protected override void OnFrame()
    {
        if (!isTexting && Clock.GameTime > timeFinish + maxTimeWait)
        {
            NextSpeech();
        }
    }

    private void EndTyping()
    {
        isTexting = false;
        timeFinish = Clock.GameTime;
    }
}
