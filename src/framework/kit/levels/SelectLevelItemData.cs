namespace OrinExtension.SelectLevel;

/// <summary>One level of the list.</summary>
public sealed class SelectLevelItemData
{
    public int id;
}

/// <summary>One row of levels, from left to right.</summary>
public sealed class ListSelectLevelItemData
{
    public List<SelectLevelItemData> datas = [];
}
