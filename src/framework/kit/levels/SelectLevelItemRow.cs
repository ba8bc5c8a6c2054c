using System.Globalization;

namespace OrinExtension.SelectLevel;

/// <summary>
/// The view of one row of levels. It only reports the rows that it is given; filling its items is left to a game that takes it up.
/// </summary>
public class SelectLevelItemRow : RecycledRow<ListSelectLevelItemData>
{
    public required Transform selectLevelItemParent;

    public override float CurrentHeight { get; set; }

    public override float CurrentWidth { get; set; }

    /// <summary>Whether it has been given a row.</summary>
    public bool isInit { get; private set; }

    public override void UpdateScrollObject(ListSelectLevelItemData data, int index)
    {
        base.UpdateScrollObject(data, index);
        Log.Info(data.datas.Count.ToString(CultureInfo.InvariantCulture));
        isInit = true;
    }

    public void Init(ListSelectLevelItemData row) { }

    public void SetUp(ListSelectLevelItemData row) { }

    protected override void OnCreate() => (CurrentWidth, CurrentHeight) = (this.Rect.Size.X, this.Rect.Size.Y);
}
