using Cloudstep.Game;

namespace Cloudstep.Content;

/// <summary>The course as a trail of medals that winds upward from morning into night.</summary>
public static class MapScreen
{
    /// <summary>How far a land lies to the side of the middle, and how far above the one before.</summary>
    internal static readonly Vector2 Stride = new(104, 180);

    public static MapGUIZel Build()
    {
        var (root, panel, _, close) = Frames.Popup(nameof(MapGUIZel), "Map", Tone.Green);
        panel.Reflowing((it, upright) => it.Sized(upright ? 672 : 760, upright ? 1040 : 638));
        root.Purse();

        var scroll = panel.ScrollList("Course", new LineLayout { IsReversed = true, Padding = new(0, 30, 0, 70) }).Filling(26, 34, 26, 64);
        panel.Shape(MapArt.Mount, 0, 0).Filling(24, 32, 24, 62);
        var content = scroll.content;
        content.SceneObject.Add(new Image { Sprite = MapArt.Sky });

        // The map is opened by lowering the content a row for each land, so its foot is tied where that brings the row to mid-view.
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 0.26f), new(1, 0.26f), Anchor.Bottom);

        var rows = root.Add(new ListMapItemZel { prefab = Template.Of(Row), itemParent = content });
        return root.Add(new MapGUIZel { closeButtons = [close], mapItems = rows, content = content, itemDistance = Stride.Y });
    }

    private static MapItemZel Row()
    {
        var row = new SceneObject("Land", new CanvasRect { SizeDelta = new(620, Stride.Y) });
        var surroundings = row.AddRect("Surroundings", Vector2.Zero);

        var medal = row.Shape(MapArt.Medal, 0, 0).Named("Medal");
        var picture = medal.SceneObject.Icon(null).Filling(4, 8, 4, 0);
        var plate = medal.SceneObject.Shape(Shapes.Pill, 196, 34, Theme.Ink).At(Anchor.Bottom, 0, -16).SceneObject;
        var pin = medal.SceneObject.AddRect("You are here", Vector2.Zero).At(Anchor.Top, 0, -4);
        pin.Icon(Icons.Pin, 60).Bobbing(12, seconds: 0.5f);

        var item = row.Add(new MapItemZel
        {
            bgSprites = [MapArt.Medal, MapArt.BigMedal],
            teleportPositionX = 236,
            teleportPositionBigX = 247,
            bgPositionX = Stride.X,
            nameText = plate.Label("", 21, width: 176),
            bgImage = medal,
            avatarImage = picture,
            teleportButton = row.RewardButton("Teleport", "Go", width: 108, height: 54),
            lockedGroup = medal.SceneObject.Icon(Icons.Lock, 48).At(Anchor.TopRight, -4, -4).SceneObject,
            currentPointer = pin,
            lockColor = Color.Hex(0x3C3878).WithAlpha(0.8f),
        });
        MapTrail.Add(surroundings, item);
        return item;
    }
}
