/*
 * Builds the two kinds of gateway that lead to a world, both on one shared doorway. Doorway makes
 * the frame, with its arch, piers and signs, and inside it an opening that holds the trigger.
 * Portal and Gate then put their own gate component on that opening, beside its trigger, and
 * return the frame. Archway and Swirl draw the meshes in the world's colour, so a new world needs
 * only its data and a colour.
 */
using Cloudstep.Game;
using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

public static partial class Props
{
    /// <summary>
    /// Measured from a centre at OpeningHeight, so the ring's lowest point is 1.7 - 1.85 = -0.15,
    /// just under the ground.
    /// </summary>
    private const float OpeningRadius = 1.85f;

    /// <summary>The ring is sunk a little, so that the way through is wide at the ground.</summary>
    private const float OpeningHeight = 1.7f;

    /// <summary>
    /// The middle of each pier's collider. At 0.8 wide it covers 1.75 to 2.55, which leaves 3.5
    /// between the piers, more than the trigger's 2.8.
    /// </summary>
    private const float PierAside = 2.15f;
    private const float SignHeight = 4.55f;

    public static SceneObject Portal(World to, PortalGateType type)
    {
        var (frame, opening) = Doorway("Portal", to);
        // Starts empty and is handed to the gate component as its title. At 5.7 it clears the
        // board, whose top is near 5.2.
        var title = AddCaption(frame, "", SignHeight + 1.15f, size: 0.62f);
        opening.Add(new PortalGateZel { destinationWorld = to.Data, type = type, teleportSound = Sounds.Portal, titleText = title });
        return frame;
    }

    /// <summary>A gate of the hub, labelled with the name of its world.</summary>
    public static SceneObject Gate(World to)
    {
        var (frame, opening) = Doorway("Gate", to);
        opening.Add(new SelectWorldGateZel { destinationWorld = to.Data, teleportSound = Sounds.Portal });
        return frame;
    }

    /// <summary>
    /// The caller must put its gate component on the opening and place the frame in the scene.
    /// </summary>
    private static (SceneObject Frame, SceneObject Opening) Doorway(string name, World to)
    {
        var frame = new SceneObject(name);
        frame.AddModel(Mesh.Of(kit => Archway(kit, to.Color)));
        foreach (var side in (int[])[-1, 1])
        {
            var pier = frame.AddChild("Pier", new(side * PierAside, 1.6f, 0));
            pier.Layer = Layers.Ground;
            pier.Add(Collider.Box(new(0.8f, 3.2f, 0.9f)));

            var sign = AddCaption(frame, to.Data.Name, SignHeight, size: 0.68f);
            (sign.FacesCamera, sign.DrawnOverScene, sign.Size) = (false, false, new(4.9f, 1.1f));
            (sign.Wraps, sign.ShrinksToFit) = (false, true);
            // Side -1 keeps yaw 0 and side 1 gets yaw 180, so each face of the board has its own
            // sign. The offset is added, because AddCaption has already set the height and a plain
            // assignment would lose it.
            sign.SceneObject.Tilted(yaw: 90 + (side * 90)).Transform.LocalPosition += Vector3.Forward * side * 0.26f;
        }

        var opening = frame.AddChild("Opening", Vector3.Up * OpeningHeight);
        // Centred at 1.7 + 0.2 = 1.9, so it spans 0.1 to 3.7 above the ground.
        opening.Add(Collider.Box(new(2.8f, 3.6f, 0.6f), Vector3.Up * 0.2f).AsTrigger());
        opening.Add(Twinkles(to.Color, new(3, 3, 1.6f)));
        // The tilt is on the parent and the spin on the model, so the disc stands upright and
        // still turns in its own plane.
        opening.AddChild("Upright").Tilted(pitch: 90).AddModel(Swirl(to.Color), castsShadow: false).Spinning(5);
        return (frame, opening);
    }

    private static void Archway(MeshKit kit, Color color)
    {
        const int Stones = 11;
        for (var i = 0; i < Stones; i++)
        {
            // Eleven stones make ten steps of 21 degrees: stone 0 at -105, stone 5 at the top,
            // stone 10 at 105. The 1f keeps the division from being a whole-number one, which
            // would give 0 for all but the last.
            var turn = float.Lerp(-105, 105, i / (Stones - 1f));
            kit.At(0, OpeningHeight, 0).Turned(roll: turn).At(0, OpeningRadius, 0)
                .Block(0.62f, 0.56f, i % 2 == 0 ? 0.62f : 0.74f, i % 2 == 0 ? Cream.Glowing(0.25f) : color.Vivid(), taper: 1.26f);
        }

        kit.At(0, OpeningHeight, 0).Turned(pitch: 90).Torus(OpeningRadius, 0.13f, color.Paler(0.7f).Glowing(), sides: 20, tubeSides: 4)
            .Block(5.4f, 0.06f, 1.9f, Stone.Topped(Cream))
            .Mirrored(() => kit
                .At(PierAside - 0.1f, 0, 0).Block(1.15f, 0.85f, 1.1f, Stone.Glowing(0.25f).Grounded(0.15f), bevel: 0.08f, taper: 0.88f)
                .At(PierAside - 0.1f, 0.46f, 0).Plate(Outline.Circle(0.24f, 6), 1.16f, color.Glowing())
                .At(1.5f, 3.4f, 0).Block(0.16f, 0.7f, 0.16f, Gold.Vivid()))
            .At(0, SignHeight, 0).Plate(Outline.Rectangle(5.7f, 1.25f, corner: 0.3f), 0.3f, Cream.Vivid(), bevel: 0.06f)
            .At(0, SignHeight, 0).Plate(Outline.Rectangle(5.4f, 0.98f, corner: 0.22f), 0.38f, color.Deeper().Glowing(0.7f));
    }

    /// <summary>A level disc, bright at its eye, with arms that wind into it on both faces.</summary>
    private static Mesh Swirl(Color color)
    {
        // Each arm winds 190 degrees from eye to rim and narrows as it goes: 36 degrees wide at
        // the eye, 27 halfway out, 0 at the rim.
        var face = Mesh.Of(kit => kit
            .Cone(OpeningRadius, 0.05f, color.Paler(0.25f).FadingTo(color.Deeper()).Glowing().Smooth(), sides: 20)
            .Around(5, 0, _ => kit.Cloth(
                8,
                1,
                (outward, across) => Quaternion.About(Vector3.Up, (190 * outward) + (across * 36 * (1 - (outward * outward))))
                    * new Vector3(0, 0.12f - (0.06f * outward), OpeningRadius * outward),
                Color.White.FadingTo(color.Paler(0.1f)).Glowing().Smooth())));
        return Mesh.Of(kit => kit.Add(face).Scaled(1, -1, 1).Add(face));
    }

    private static WorldText AddCaption(SceneObject parent, string text, float height, float size) => parent
        .AddChild("Caption", Vector3.Up * height)
        .Add(new WorldText
        {
            Text = text, FontSize = size, Outline = 0.12f, OutlineColor = Theme.Ink, DrawnOverScene = true, HiddenBy = Layers.Standable,
        });
}
