namespace OrinExtension.SelectLevel;

/// <summary>A sample of a very long list: level numbers that zig-zag down a scroll area, on a few reused row views.</summary>
public sealed class SelectLevelPanel : Component
{
    private const int RowCount = 1800;
    private const int LevelsPerRow = 5;
    private const float RowSpacing = 5;

    public required ScrollArea verticalScroll;

    /// <summary>The template of a row.</summary>
    public required SceneObject referenceObject;

    private readonly RecyclingList<ListSelectLevelItemData, SelectLevelItemRow> mVerticalScrollList = new();

    protected override void OnFirstFrame()
    {
        ListSelectLevelItemData[] rows = [.. Enumerable.Range(0, RowCount).Select(MakeRow)];
        mVerticalScrollList.Spacing = RowSpacing;
        mVerticalScrollList.Start(verticalScroll, rows, startIndex: 0, referenceObject, growsWhenNeeded: true, viewCount: null);
    }

    private static ListSelectLevelItemData MakeRow(int index)
    {
        var ids = Enumerable.Range(index * LevelsPerRow, LevelsPerRow);
        return new() { datas = [.. (index % 2 == 0 ? ids : ids.Reverse()).Select(id => new SelectLevelItemData { id = id })] };
    }
}
