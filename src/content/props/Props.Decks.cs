using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

public static partial class Props
{
    private const float DeckThickness = 0.45f;
    private const float DuctRadius = 0.52f;

    /// <summary>Of radius 1, lying level.</summary>
    private static readonly Mesh Rotor = Mesh.Of(kit => kit
        .At(0, -0.14f, 0).Lathe([(0.1f, -0.08f), (0.24f, 0.1f), (0, 0.36f)], Gold.Vivid(), sides: 6)
        .Around(4, 0, _ => kit
            .Sheet([new(-0.06f, 0, 0.1f), new(-0.26f, 0.08f, 0.8f), new(0, 0, 1), new(0.26f, -0.08f, 0.8f), new(0.06f, 0, 0.1f)],
                Cream.Glowing(0.7f))));

    private static readonly Mesh GuideArrow = Mesh.Of(kit =>
    {
        Vector2[] arrow =
            [new(0, 0.8f), new(0.72f, 0), new(0.32f, 0), new(0.32f, -0.65f), new(-0.32f, -0.65f), new(-0.32f, 0), new(-0.72f, 0)];
        kit.Plate(arrow, 0.16f, Color.White.Glowing(0.85f)).Plate(arrow.Inset(0.09f), 0.24f, DeckTrim.Glowing(0.85f));
    });

    /// <summary>The platform of a lift, a shuttle or a ship, held up by a propeller at each corner. Dress it with rigging.</summary>
    public static Foothold Deck(float width = 3.2f, float length = 3.2f)
    {
        var ducts = Outline.Rectangle(width, length).Ring(-0.5f);
        var deck = Foothold.Slab("Deck", width, length, DeckThickness, kit =>
        {
            var (planks, floor) = ((int)MathF.Round(length / 0.55f), new Vector2(width, length) - new Vector2(0.44f));
            var end = Vector3.Forward * (floor.Y - (floor.Y / planks)) / 2;
            kit.Block(width, -DeckThickness, length, DeckTrim.Vivid().Topped(Cream).Lipped(Cream), bevel: 0.08f)
                .At(0, 0.015f, 0).Row(planks, -end, end, i => kit
                    .Patch(Outline.Rectangle(floor.X, floor.Y / planks),
                        (i % 2 == 0 ? PropColors.Deck : Color.Mix(PropColors.Deck, OldGold, 0.35f)).Vivid()))
                .At(0, -DeckThickness, 0).Block(width - 0.9f, -0.3f, length - 0.9f, PropColors.Deck.Vivid(), taper: 0.7f);
            foreach (var duct in ducts)
            {
                kit.At(duct + (Vector3.Down * 0.13f))
                    .Pipe(DuctRadius + 0.09f, DuctRadius, 0.26f, DeckTrim.Vivid().Topped(PropColors.Deck), sides: 10);
            }
        });
        return deck with { Life = AddPropellers };

        void AddPropellers(SceneObject place) =>
            Array.ForEach(ducts, duct => place.AddModel(Rotor, duct, castsShadow: false).Sized(DuctRadius).Spinning(0.45f));
    }

    /// <summary>Hangs over a waiting lift or ship and points the way that it will go.</summary>
    public static SceneObject RideGuide(Vector3 heading)
    {
        var guide = new SceneObject("Guide");
        var aim = guide.AddChild("Aim", Vector3.Up * 1.3f);

        // Tipped upward, since a level arrow that points away from the camera would be seen end on.
        aim.Transform.LocalRotation = Quaternion.Between(Vector3.Up, heading.Direction + (heading.Y < 0 ? default : Vector3.Up * 0.55f));
        aim.AddModel(GuideArrow, castsShadow: false).Pulsing(1.2f, 0.45f);
        return guide;
    }
}
