namespace API;

/// <summary>What the publisher's set-up tool fills in: the ad network's IDs for the app, and the consent pages.</summary>
public sealed class PublishConfiguration : DataAsset
{
    public string AdsAndroidAppId = "";
    public string AdsIosAppId = "";
    public PublishConsentSettings SettingsAndroid = new();

    public PublishConsentSettings Settings => SettingsAndroid;
}

/// <summary>The pages that a player is asked to agree to.</summary>
public sealed class PublishConsentSettings
{
    public string PrivacyPolicyUrl = "";
    public string TermOfServiceUrl = "";
}
