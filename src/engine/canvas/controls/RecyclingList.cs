namespace Cloudstep.Engine;

/// <summary>
/// A view of one row of a <see cref="RecyclingList{TData, TRow}"/>, which is given another row whenever it scrolls out of sight.
/// </summary>
public abstract class RecycledRow<TData> : Component
{
    public abstract float CurrentHeight { get; set; }

    public abstract float CurrentWidth { get; set; }

    public TData? Data { get; private set; }

    /// <summary>The row that it shows; -1 before it has shown any.</summary>
    public int Index { get; private set; } = -1;

    public virtual void UpdateScrollObject(TData data, int index) => (Data, Index) = (data, index);
}

/// <summary>Shows any number of equally high rows down a scroll area with only as many views as are in sight at once.</summary>
public sealed class RecyclingList<TData, TRow>
    where TRow : RecycledRow<TData>
{
    private readonly List<TRow> views = [];
    private ScrollArea? area;
    private SceneObject? template;
    private TData[] rows = [];
    private bool grows;

    public float Spacing { get; set; }

    public IReadOnlyList<TRow> Views => views;

    private float Pitch => views[0].CurrentHeight + Spacing;

    /// <param name="growsWhenNeeded">Whether more views are made when the area comes to show more rows than there are views.</param>
    /// <param name="viewCount">How many views to start with; none for as many as the area can show.</param>
    public void Start(
        ScrollArea scrollArea, TData[] data, int startIndex, SceneObject rowTemplate, bool growsWhenNeeded = true, int? viewCount = null)
    {
        area?.Settled -= Refresh;
        views.ForEach(view => view.SceneObject.Destroy());
        views.Clear();
        (area, rows, template, grows) = (scrollArea, data, rowTemplate, growsWhenNeeded);
        MakeViews(1);
        MakeViews(viewCount ?? MostInSight());

        var content = area.content;
        content.AnchorMin = content.AnchorMin with { Y = 1 };
        content.AnchorMax = content.AnchorMax with { Y = 1 };
        content.Pivot = content.Pivot with { Y = 1 };
        content.SizeDelta = content.SizeDelta with { Y = Math.Max(0, (rows.Length * Pitch) - Spacing) };
        content.AnchoredPosition =
            content.AnchoredPosition with { Y = Math.Min(startIndex * Pitch, Math.Max(0, content.Size.Y - area.View.Size.Y)) };
        area.Settled += Refresh;
        Refresh();
    }

    private int MostInSight() => Math.Min(rows.Length, (int)MathF.Ceiling(area!.View.Size.Y / Math.Max(Pitch, 1)) + 1);

    private void MakeViews(int count)
    {
        while (views.Count < count)
        {
            var view = Template.Copy(template!, area!.content);
            view.Active = true;
            view.Rect.Pin(new(0.5f, 1));
            views.Add(view.Need<TRow>());
        }
    }

    private void Refresh()
    {
        if (grows)
        {
            MakeViews(MostInSight());
        }

        // Row n always belongs to view n mod count, so scrolling by one row changes one view.
        var first = Math.Clamp((int)(-area!.Visible.Max.Y / Pitch), 0, Math.Max(0, rows.Length - views.Count));
        for (var index = first; index < first + views.Count; index++)
        {
            var view = views[index % views.Count];
            view.SceneObject.Active = index < rows.Length;
            if (index < rows.Length && view.Index != index)
            {
                view.Rect.AnchoredPosition = new(0, -index * Pitch);
                view.UpdateScrollObject(rows[index], index);
            }
        }
    }
}
