namespace OrinExtension;

/// <summary>Counts the pauses of game time, and hosts the toolkit's routines that must outlast their owner's activity.</summary>
public sealed partial class OrinEManager : AutoInstantiateSingletonOrin<OrinEManager>
{
    private int numPaused;

    public void Pause()
    {
        Clock.TimeScale = 0;
        numPaused++;
    }

    /// <summary>Gives one pause back; time runs again once none is held.</summary>
    public void UnPause()
    {
        numPaused--;
        if (numPaused <= 0)
        {
            Clock.TimeScale = 1;
        }
    }
}
