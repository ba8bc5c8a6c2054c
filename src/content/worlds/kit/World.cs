using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>One world of the course: its lands, stacked.</summary>
public sealed class World
{
    private readonly int index;

    public World(WorldDesign design, int index)
    {
        this.index = index;
        Color = design.Color;
        List<Land> lands = [];
        foreach (var land in design.Lands)
        {
            lands.Add(new(land, this, lands.LastOrDefault()));
        }

        Lands = lands;
        Data = new() { ID = Course.IdOf(design.Name) + "_world", Name = design.Name, Datas = lands.ConvertAll(land => land.Data) };
    }

    public IReadOnlyList<Land> Lands { get; }
    public Color Color { get; }
    public WorldDatasZel Data { get; }

    /// <summary>Where its portal onward leads; from the last world, to the hub.</summary>
    public World Next => Course.Worlds[(index + 1) % Course.Worlds.Count];

    public World Previous => Course.Worlds[index - 1];

    public bool IsHub => index == 0;
}
