using OrinExtension;

namespace API;

/// <summary>
/// Where the publisher's set-up tool finds its spreadsheet. The key and the ID together grant access to it, so both are settings.
/// </summary>
public sealed class LumoPublisher : Singleton<LumoPublisher>
{
    public const string SET_INFOR_MENU = "Publisher/SetUpInfors";

    public static string apiKey => App.Setting("sheets.apiKey");

    public static string sheetID => App.Setting("sheets.sheetId");
}
