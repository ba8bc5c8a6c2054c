using Cloudstep.Game;

namespace Cloudstep.Content;

public static partial class Props
{
    public static SceneObject Portal(World to, PortalGateType type)
    {
        var (frame, opening, title) = Doorway("Portal", to.Color);
        opening.Add(new PortalGateZel { destinationWorld = to.Data, type = type, teleportSound = Sounds.Portal, titleText = title });
        return frame;
    }

    /// <summary>A gate of the hub, labelled with the name of its world.</summary>
    public static SceneObject Gate(World to)
    {
        var (frame, opening, title) = Doorway("Gate", to.Color);
        opening.Add(new SelectWorldGateZel { destinationWorld = to.Data, teleportSound = Sounds.Portal });
        title.Text = to.Data.Name;
        return frame;
    }

    private static (SceneObject Frame, SceneObject Opening, WorldText Title) Doorway(string name, Color glow)
    {
        var frame = new SceneObject(name);
        frame.AddModel(Mesh.Of(kit => kit.At(0, 1.9f, 0).Turned(pitch: 90).Torus(1.9f, 0.25f, PropColors.Stone, sides: 16)));
        var opening = frame.AddModel(Mesh.Of(kit => kit.Plate(Outline.Circle(1.8f, 16), 0.05f, glow.Glowing())), Vector3.Up * 1.9f);
        opening.Add(Collider.Box(new(2.8f, 3.6f, 0.6f)).AsTrigger());
        return (frame, opening, frame.AddChild("Title", Vector3.Up * 4.7f).Add(new WorldText { FontSize = 0.7f, Outline = 0.12f, OutlineColor = Theme.Ink }));
    }
}
