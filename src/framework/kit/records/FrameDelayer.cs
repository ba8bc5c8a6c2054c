/// <summary>A gate that turns away <see cref="delayNumber"/> calls for each one that it lets through.</summary>
public sealed class FrameDelayer
{
    public int delayNumber;

    private int count;

    public bool Check()
    {
        var passes = count >= delayNumber;
        count = passes ? 0 : count + 1;
        return passes;
    }
}
