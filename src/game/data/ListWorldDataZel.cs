using OrinExtension;

namespace Cloudstep.Game;

/// <summary>The worlds of the course. The one at index 0 is where a new game begins.</summary>
public sealed class ListWorldDataZel : ListBaseData<WorldDatasZel>
{
    public string SelectedWorldID
    {
        get => KeyValueStore.Current.Read(PrefKeysZel.SELECTED_WORLD_ID, "");
        set => KeyValueStore.Current.Write(PrefKeysZel.SELECTED_WORLD_ID, value);
    }

    public bool IsSelectedWorld => SelectedWorldID.Length > 0;

    public LandDataZel FirstLand => Datas[0].Datas[0];

    public LandDataZel? FirstLandSorted => FirstSortedWorld() is { Datas: [var first, ..] } ? first : null;

    public LandDataZel? LastLand => IESortedWorlds().LastOrDefault()?.Datas.LastOrDefault();

    /// <summary>The selected world, then the others in authored order. The world at index 0 is among them only if selected.</summary>
    public IEnumerable<WorldDatasZel> IESortedWorlds() =>
        Datas.Where(world => world.HasSameID(SelectedWorldID)).Concat(Datas.Skip(1).Where(world => !world.HasSameID(SelectedWorldID)));

    public List<WorldDatasZel> ListSortedWorlds() => [.. IESortedWorlds()];

    public IEnumerable<LandDataZel> IEAllLands() => IESortedWorlds().SelectMany(world => world.Datas);

    public List<LandDataZel> GetAllLands() => [.. IEAllLands()];

    /// <summary>The world that holds a land, or the world at index 0 when none does.</summary>
    public WorldDatasZel FindWorld(string landId) => Datas.Find(world => world.Has(landId)) ?? Datas[0];

    public WorldDatasZel FindWorld(LandDataZel landData) => FindWorld(landData.ID);

    /// <summary>A land's place in course order, or 0 when it has none.</summary>
    public int GetLandIndex(LandDataZel landData) => Math.Max(0, GetAllLands().FindIndex(landData.HasSameID));

    /// <summary>Forgets the selected world and locks every land.</summary>
    public void ResetDatas()
    {
        SelectedWorldID = "";
        foreach (var land in Datas.SelectMany(world => world.Datas))
        {
            land.IsUnlocked = false;
        }
    }

    /// <summary>
    /// The head of <see cref="IESortedWorlds"/>, found by hand, since the booster offers ask for it while the climber walks and the
    /// sequence would make its enumerators and predicates each time.
    /// </summary>
    private WorldDatasZel? FirstSortedWorld()
    {
        var selected = SelectedWorldID;
        foreach (var world in Datas)
        {
            if (world.HasSameID(selected))
            {
                return world;
            }
        }

        // Nothing is selected, or what is names no world, so the order begins at the second world.
        return Datas.Count > 1 ? Datas[1] : null;
    }
}
