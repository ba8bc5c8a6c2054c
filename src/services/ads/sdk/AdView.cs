namespace API.Ads;

/// <summary>
/// The root of a house ad's template: the parts that its provider works. The content registers one template for each kind
/// of ad, and leaves out the parts that the kind does not have.
/// </summary>
public sealed class AdView : Component
{
    /// <summary>The ad itself, as something to click.</summary>
    public required Button body;

    /// <summary>What a banner's edge and background colour are applied to.</summary>
    public Image? backing;

    public Button? closeButton;

    /// <summary>Fills as the ad's time passes.</summary>
    public Image? progress;

    /// <summary>The whole seconds that are left until the reward.</summary>
    public Label? countdown;

    public static string PathOf(AdKind kind) => $"Ads/{kind}";
}
