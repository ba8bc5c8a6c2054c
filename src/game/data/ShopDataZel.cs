using API.LogEvent;
using OrinExtension;

namespace Cloudstep.Game;

/// <summary>Something that can be bought and worn. Owning it also puts it in use.</summary>
public abstract class ShopDataZel : LockedFeatureData
{
    public Sprite? NameSprite;
    public Sprite? BGSprite;
    public required ListShopDataZel Manager;
    public int Price;

    public bool IsUsing => HasSameID(Manager.UsingID);

    public void Use() => Manager.Use(this);

    public override void Own()
    {
        base.Own();
        AnalyticsLogger.Ins.LogEvent("own", new AnalyticsParameter("id", ID));
        Manager.Use(this);
    }
}
