/*
 * Display matches rows to records: it takes the spares back into use, copies the prefab while rows
 * are short, fills one row per record in order, and sets the surplus aside. AddUseItem and
 * AddUnuseItem feed outside rows into the same two lists.
 */
namespace OrinExtension.GUI;

/// <summary>
/// Shows records in rows under one parent. Rows are made only when there are too few, and kept as spares when there are too many.
/// </summary>
public class ListItemView<TView, TData> : Component
    where TView : ItemView<TData>
{
    public required TView prefab;
    public required Transform itemParent;

    private readonly List<TView> usingItems = [];
    private List<TView> unuseItems = [];

    public IReadOnlyList<TView> UsingItems => usingItems;

    public void Display(IReadOnlyList<TData> datas)
    {
        // Spares join at the end, so rows already in use keep their index.
        usingItems.AddRange(unuseItems);
        unuseItems.Clear();
        while (usingItems.Count < datas.Count)
        {
            var view = Template.Copy(prefab, itemParent);
            OnItemSpawned(view);
            usingItems.Add(view);
        }

        for (var i = 0; i < usingItems.Count; i++)
        {
            var view = usingItems[i];
            view.SceneObject.Active = i < datas.Count;
            if (i < datas.Count)
            {
                view.SetData(datas[i], i);
                OnItemDisplayed(view, i);
            }
        }

        // The loop above has already hidden these rows: with five rows and three records, indexes
        // 4 and 3 move to the spares.
        while (usingItems.Count > datas.Count)
        {
            unuseItems.Add(usingItems.PopLastElement()!);
        }

        OnDisplay();
    }

    public void AddUseItem(TView item) => Adopt(item, usingItems, active: true);

    public void AddUnuseItem(TView item) => Adopt(item, unuseItems, active: false);

    public void ResetView() => usingItems.ForEach(view => view.ResetView());

    /// <summary>
    /// Rows already placed below the parent become the first spares, and are used before the prefab
    /// is copied.
    /// </summary>
    protected override void OnCreate() => unuseItems = itemParent.SceneObject.FindAllBelow<TView>();

    protected virtual void OnDisplay() { }

    protected virtual void OnItemSpawned(TView item) { }

    protected virtual void OnItemDisplayed(TView item, int index) { }

    private void Adopt(TView item, List<TView> views, bool active)
    {
        item.Transform.SetParent(itemParent);
        views.Add(item);
        item.SceneObject.Active = active;
    }
}
