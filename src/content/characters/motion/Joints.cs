namespace Cloudstep.Content;

/// <summary>The names by which clips find the joints of a climber.</summary>
internal static class Joints
{
    public const string Figure = "Figure";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Trail = "Trail";
    public const string Tail = "Tail";
}

/// <summary>One side of a climber, and the names of its joints.</summary>
internal sealed record Side(string Name, float Sign)
{
    public static Side Left { get; } = new("Left", -1);
    public static Side Right { get; } = new("Right", 1);

    public string Shoulder => Name + " shoulder";
    public string Elbow => Name + " elbow";
    public string Wrist => Name + " wrist";
    public string Hip => Name + " hip";
    public string Knee => Name + " knee";
    public string Ankle => Name + " ankle";
}
