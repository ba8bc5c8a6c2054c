/// <summary>An identifier that nothing else has.</summary>
public sealed class Identificator
{
    public string UniqueID = "";

    // Not drawn from the run's dice: two runs with one seed must not make the same identifier.
    public void ResetID() => UniqueID = Guid.NewGuid().ToString("N");
}
