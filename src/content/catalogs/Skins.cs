/*
 * Builds the list of skins on first use and offers each one by name. The named properties look
 * their skin up in that list by an ID made from the costume, so the entries in Build and the
 * lookups must go through the same IdOf.
 */
using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The skins. The first four are in the shop from the start; each of the others must first be found at a skin point.</summary>
public static class Skins
{
    public static ListShopDataZel Catalog => field ??= Build();

    public static SkinDataZel Scout => Of(ScoutCostume.Costume);
    public static SkinDataZel Fox => Of(FoxCostume.Costume);
    public static SkinDataZel Bee => Of(BeeCostume.Costume);
    public static SkinDataZel Robot => Of(RobotCostume.Costume);
    public static SkinDataZel Knight => Of(KnightCostume.Costume);
    public static SkinDataZel Penguin => Of(PenguinCostume.Costume);
    public static SkinDataZel Dragon => Of(DragonCostume.Costume);
    public static SkinDataZel Astronaut => Of(AstronautCostume.Costume);

    public static void Register() => Assets.Register("Datas/_List/Skins", () => Catalog);

    /// <summary>
    /// Nothing in here may read Catalog or a skin property: the field is not set until this
    /// returns, so that would start Build again without end. Entries get the local list as their
    /// Manager for the same reason.
    /// </summary>
    private static ListShopDataZel Build()
    {
        var catalog = new ListShopDataZel { ID = "skins", Name = "Skins", Datas = [] };

        void Add(Costume costume, string name, string description, int price, bool isUnlocked = false)
        {
            var model = Template.Of(() => Climber.Build(costume));
            catalog.Datas.Add(new SkinDataZel
            {
                ID = IdOf(costume),
                Name = name,
                Description = description,
                Avatar = CatalogPictures.OfSkin(costume),
                Price = price,
                DefaultUnlocked = isUnlocked,
                DefaultOwned = catalog.Datas.Count == 0,
                SortPriority = catalog.Datas.Count,
                Manager = catalog,
                ModelPrefab = model,
            });
        }

        Add(ScoutCostume.Costume, "Wren", "Packed for a picnic at the very top.", price: 2, isUnlocked: true);
        Add(FoxCostume.Costume, "Juniper", "Half fox, half tail.", price: 2, isUnlocked: true);
        Add(BeeCostume.Costume, "Bumble", "Has wings. Prefers the stairs.", price: 3, isUnlocked: true);
        Add(RobotCostume.Costume, "Tinker", "All wound up and ready to climb.", price: 3, isUnlocked: true);
        Add(KnightCostume.Costume, "Sir Tumble", "Falls bravely, and often.", price: 4);
        Add(PenguinCostume.Costume, "Waddles", "Was told there is a sea of clouds.", price: 4);
        Add(DragonCostume.Costume, "Kindling", "Too young to fly, too proud to ask.", price: 5);
        Add(AstronautCostume.Costume, "Nova", "Taking the long way to the stars.", price: 5);
        return catalog;
    }

    /// <summary>
    /// Made from the costume's name, not the one shown in the shop, so the display name can change
    /// freely while renaming a costume changes the ID. The invariant form keeps IDs alike under
    /// every system language.
    /// </summary>
    private static string IdOf(Costume costume) => "skin_" + costume.Name.ToLowerInvariant();

    /// <summary>
    /// The exclamation mark only quiets the compiler, so a costume asked for here needs its line in
    /// Build.
    /// </summary>
    private static SkinDataZel Of(Costume costume) => (SkinDataZel)Catalog.GetData(IdOf(costume))!;
}
