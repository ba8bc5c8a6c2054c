namespace OrinExtension;

/// <summary>A gate that stays shut for a random time after each pass.</summary>
public sealed class RandomDelayCaller : Caller
{
    private float timeDelayMin;
    private float timeDelayMax;

    public float TimeDelayMin => timeDelayMin;

    public float TimeDelayMax => timeDelayMax;

    public override void ResetNextTime() => nextTime = Clock.GameTime + Dice.Between(timeDelayMin, timeDelayMax);

    public void SetTime(float timeMin, float timeMax) => (timeDelayMin, timeDelayMax) = (timeMin, timeMax);
}
