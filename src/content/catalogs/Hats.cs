/*
 * Builds the shop's list of headwear on the first read of Catalog and keeps it, so the registered
 * asset and direct readers share one list. Each line in Build goes through Add, which makes both
 * the picture and the template from the same build function.
 */
using Cloudstep.Game;
using OrinExtension;

namespace Cloudstep.Content;

/// <summary>The hats and glasses. The first is no hat at all.</summary>
public static class Hats
{
    public static ListShopDataZel Catalog => field ??= Build();

    public static void Register() => Assets.Register("Datas/_List/Hats", () => Catalog);

    private static ListShopDataZel Build()
    {
        var catalog = new ListShopDataZel { ID = "hats", Name = "Hats", Datas = [] };

        void Add(string id, string name, string description, int price, HatSlot slot, Func<RecylableObject> build)
        {
            // The count is read before this entry joins the list, so it is the entry's own index.
            // The first gets 0 and is owned from the start, so hat_none must stay on top; the
            // order of the calls below is also the sort order.
            catalog.Datas.Add(new HatDataZel
            {
                ID = id,
                Name = name,
                Description = description,
                Avatar = CatalogPictures.OfHat(build),
                Price = price,
                DefaultUnlocked = true,
                DefaultOwned = catalog.Datas.Count == 0,
                SortPriority = catalog.Datas.Count,
                Manager = catalog,
                Slot = slot,
                ModelPrefab = Template.Of(build),
            });
        }

        Add("hat_none", "No Hat", "Feel the breeze.", price: 2, HatSlot.Hat, HatModels.Bare);
        Add("hat_propeller", "Propeller Cap", "Spins. Does not lift.", price: 2, HatSlot.Hat, HatModels.PropellerCap);
        Add("hat_goggles", "Goggles", "Keeps the clouds out of your eyes.", price: 2, HatSlot.Glass, HatModels.Goggles);
        Add("hat_shades", "Star Shades", "It is bright up there.", price: 3, HatSlot.Glass, HatModels.StarShades);
        Add("hat_wizard", "Wizard Hat", "Adds half a metre to any climb.", price: 4, HatSlot.Hat, HatModels.WizardHat);
        Add("hat_crown", "Crown", "For your royal highness.", price: 5, HatSlot.Hat, HatModels.Crown);
        return catalog;
    }
}
