/*
 * Defines the boosters on sale and registers them as one list asset, whose factory copies All into
 * a list when it is called.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The boosters.</summary>
public static class Boosters
{
    /// <summary>
    /// The description repeats TimeUse in words, so the two must be changed together.
    /// </summary>
    public static BoosterZel DoubleJump { get; } = new DoubleJumpBoosterZel
    {
        ID = "booster_double_jump",
        Name = "Double Jump",
        Description = "Jump again in the air for 45 seconds.",
        Avatar = CatalogPictures.OfGear(BoosterModels.DoubleJump),
        TimeUse = 45,
        Price = 1,
        ModelPrefab = Template.Of(BoosterModels.DoubleJump),
    };

    public static BoosterZel HighJump { get; } = new HighJumpBoosterZel
    {
        ID = "booster_high_jump",
        Name = "High Jump",
        Description = "Jump twice as high for 45 seconds.",
        Avatar = CatalogPictures.OfGear(BoosterModels.HighJump),
        TimeUse = 45,
        Price = 1,
        ModelPrefab = Template.Of(BoosterModels.HighJump),
    };

    /// <summary>
    /// Must stay below the boosters: static initializers run from top to bottom, and above them it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyList<BoosterZel> All { get; } = [DoubleJump, HighJump];

    public static void Register() =>
        Assets.Register("Datas/_List/Boosters", () => new ListBoosterZel { ID = "boosters", Datas = [.. All] });
}
