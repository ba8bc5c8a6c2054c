namespace API.LogEvent;

/// <summary>The attribution SDK, as far as the game uses it.</summary>
public interface IAttribution
{
    /// <summary>What this SDK calls the ad mediation platform as a source of revenue.</summary>
    string MediationSource { get; }

    void Start(string appToken, bool isProduction);

    void Report(AdEarning earning);
}

/// <summary>What one impression earned, and where.</summary>
public sealed record AdEarning(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
