namespace API;

/// <summary>Stands for a notification raised on the device itself. The game raises none, so it holds nothing.</summary>
public sealed class LocalNotification;
