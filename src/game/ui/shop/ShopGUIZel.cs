/*
 * Open copies the IDs in use into both lists, dresses the preview model and selects the first tab,
 * which spawns its tiles. From then on, selecting a tile raises its list's event, and the handlers
 * here swap the model or its hat.
 */
using OrinExtension;
using OrinExtension.GUI;

namespace Cloudstep.Game;

/// <summary>The tabbed shop of skins and hats, with a model that tries on whatever is selected.</summary>
public sealed class ShopGUIZel : BasePopupGUI
{
    public required ListSkinItemZel listSkin;
    public required ListHatItemZel listHat;
    public required Transform skinParent;
    public required List<TabZel> tabs;

    private CharacterModelZel? currentSkin;
    private TabZel? selectingTab;

    private static HatDataZel? HatInUse => DataManagerZel.Ins.Hats.Using as HatDataZel;

    public override void Open()
    {
        base.Open();
        var skin = DataManagerZel.Ins.ShopSkins.Using;
        // Both IDs must be set before a tab is selected, since tiles compare themselves with them
        // while spawning.
        listSkin.selectingID = skin.ID;
        listHat.selectingID = DataManagerZel.Ins.Hats.Using.ID;
        // The skin goes first because the hat is put on currentSkin.
        OnChangeSkin((SkinDataZel)skin);
        OnChangeHat(HatInUse);
        OnSelectTab(tabs[0]);
    }

    public void OnChangeSkin(SkinDataZel skinData)
    {
        if (currentSkin.IsAlive)
        {
            currentSkin.Recyle();
        }

        currentSkin = PoolObjects.Ins.Spawn(skinData.ModelPrefab, skinParent);
        currentSkin.Transform.LocalScale = Vector3.One;
        // A new model wears the hat in use, not one that was merely selected.
        currentSkin.ChangeHat(HatInUse);
    }

    public void OnChangeHat(HatDataZel? hatData) => currentSkin?.ChangeHat(hatData);

    public void OnSelectTab(TabZel tab)
    {
        // Reopening selects tabs[0] again, and deselecting first clears its old tiles before new
        // ones spawn.
        selectingTab?.Deselect();
        tab.Select();
        selectingTab = tab;
    }

    protected override void SetUp()
    {
        base.SetUp();
        listSkin.OnChangeSkin += OnChangeSkin;
        listHat.OnChangeHat += OnChangeHat;
        foreach (var tab in tabs)
        {
            tab.Deselect();
            tab.OnSelect = OnSelectTab;
        }
    }
}
