namespace API;

/// <summary>The titles and names that the publisher's set-up tool works with.</summary>
public static class PublisherConst
{
    public const string PUBLISH_INFORS_GROUP = "Publish infors";
    public const string SHEET_LINK_GROUP = "Publish infors/Sheet link";
    public const string OTHERS_GROUP = "Others";
    public const string VERSION_GROUP = "Others/Version";
    public const string SDK_CONFIG_FILE_GROUP = "Others/Analytics configuration file";

    public static string SdkConfigFileName => "settings.json";

    public static string RemoteKeySuffixes => "android";
}

/// <summary>The titles under which the set-up tool groups the analytics SDK's keys.</summary>
public static class AdConstants
{
    public const string AndroidAnalyticsGroup = "Android analytics keys";
    public const string IOSAnalyticsGroup = "iOS analytics keys";
}
