namespace OrinExtension;

/// <summary>A gate on the game clock, which opens once <see cref="nextTime"/> has passed.</summary>
public class Caller
{
    public float nextTime;

    public bool CanCall => Clock.GameTime > nextTime;

    /// <summary>Passes the gate if it is open, which sets its next time.</summary>
    public bool Call()
    {
        if (!CanCall)
        {
            return false;
        }

        ResetNextTime();
        return true;
    }

    public virtual void ResetNextTime() { }

    public void SetNextTime(float t) => nextTime = t;

    /// <summary>Negative once the time has passed.</summary>
    public float GetTimeLeft() => nextTime - Clock.GameTime;
}
