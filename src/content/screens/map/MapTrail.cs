using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>What lies round a land on the map: the stepping stones on to the next, a cloud, and a sign where a world begins.</summary>
internal sealed class MapTrail : Component
{
    private const int StoneCount = 8;

    public required MapItemZel item;
    public required List<Image> stones;
    public required Image cloud;
    public required SceneObject sign;
    public required Image trophy;

    private bool isArranged;

    public static void Add(SceneObject holder, MapItemZel item) => holder.Add(new MapTrail
    {
        item = item,
        cloud = holder.Shape(Shapes.Cloud, 150, 68, Color.White.WithAlpha(0.4f)),
        stones = [.. Enumerable.Range(0, StoneCount).Select(_ => holder.Icon(null, 19))],
        sign = holder.Pill("", Icons.Flag, width: 250, height: 38),
        trophy = holder.Icon(Icons.Trophy, 84),
    });

    // A row is shown before it is given its land, so it is arranged at the end of that frame.
    protected override void OnEnabled() => isArranged = false;

    protected override void OnAfterFrame()
    {
        if (!isArranged)
        {
            isArranged = true;
            Arrange();
        }
    }

    /// <summary>A point of the way from a land on the right to the next, which leaves sideways and arrives from below.</summary>
    private static Vector2 Along(float share)
    {
        var (aside, up) = (MapScreen.Stride.X, MapScreen.Stride.Y);
        Vector2 from = new(aside, 0), bend = new(-1.5f * aside, -12), to = new(-aside, up);
        return Vector2.Lerp(Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share), share);
    }

    private void Arrange()
    {
        var worlds = DataManagerZel.Ins.Worlds;
        var next = worlds.GetAllLands().ElementAtOrDefault(item.Index + 1);
        var side = item.Index % 2 == 0 ? 1 : -1;
        foreach (var (place, stone) in stones.Index())
        {
            // Closer together in time where the curve is fast, so that they lie evenly.
            var point = Along(0.15f + (place * 0.056f) + (place * place * 0.0042f));
            stone.At(side * point.X, point.Y).SceneObject.Active = next is not null;
            stone.Sprite = next is { IsUnlocked: true } ? Tone.Gold.Disc : Tone.Cream.Disc;
        }

        trophy.At(-side * 60, 10).SceneObject.Active = next is null;
        cloud.At(-side * (230 + (item.Index % 3 * 40)), (item.Index % 4 * 14) - 10);

        var world = worlds.FindWorld(item.HoldingData);
        sign.At(-side * 170, -56).Active = world.Datas[0].HasSameID(item.HoldingData);
        sign.Caption.Text = world.Name;
    }
}
