using OrinExtension.GUI;

/// <summary>A popup with a tab for each of its records. None is selected until the concrete screen or the player picks one.</summary>
public abstract class GroupGUI<T> : BasePopupGUI
{
    public required BaseTab<T> tabPrefab;
    public required Transform tabsParent;

    protected readonly List<BaseTab<T>> tabs = [];
    protected BaseTab<T>? selectedTab;

    protected abstract List<T> Datas { get; }

    /// <summary>One for each record, in the same order.</summary>
    protected abstract List<string> Titles { get; }

    /// <summary>The tab that a concrete screen means to open with.</summary>
    protected virtual int OpenTabIndex => 0;

    /// <summary>Adds a tab for each record, after those that there are.</summary>
    public void SetDatas(List<T> datas)
    {
        for (var i = 0; i < datas.Count; i++)
        {
            var tab = Template.Copy(tabPrefab, tabsParent);
            tab.OnSelect += OnSelectTab;
            tab.SetData(datas[i]);
            tab.SetSelect(false);
            tab.SetTitle(Titles[i]);
            tabs.Add(tab);
        }
    }

    public void SetTab(int index) => SetSelectedTab(tabs[index]);

    public void SetSelectedTab(BaseTab<T> tab)
    {
        if (selectedTab.IsAlive)
        {
            selectedTab.SetSelect(false);
        }

        selectedTab = tab;
        tab.SetSelect(true);
        Display(tab.Data);
    }

    public void OnSelectTab(BaseTab<T> tab) => SetSelectedTab(tab);

    public void SetPosition(int position) => GoTo(position);

    protected abstract void Display(T data);

    protected virtual void GoTo(int position) { }

    protected override void SetUp()
    {
        base.SetUp();
        SetDatas(Datas);
    }
}
