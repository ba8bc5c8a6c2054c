/*
 * Sets up a Portrait with its own angle for each kind of goods and hands it a function that builds
 * the model. Skins are posed whole, hats are put on the scout's head, and other gear is shown just
 * as its function builds it.
 */
using OrinExtension;

namespace Cloudstep.Content;

/// <summary>The square pictures of skins, hats, vehicles and boosters, taken of their models when first shown.</summary>
internal static class CatalogPictures
{
    private static readonly Vector2 Size = new(256);

    public static Sprite OfSkin(Costume costume) => new Portrait { Bearing = -20, Pitch = 8, Fill = 0.96f }.Of(() => Waving(costume), Size);

    /// <summary>On the scout's head, so that no hat at all has a picture too.</summary>
    public static Sprite OfHat(Func<RecylableObject> hat) => new Portrait { Bearing = -16, Pitch = 10 }.Of(() => OnHead(hat()), Size);

    public static Sprite OfGear(Func<SceneObject> build, float bearing = 50) =>
        new Portrait { Bearing = bearing, Pitch = 18 }.Of(build, Size);

    private static SceneObject Waving(Costume costume)
    {
        var waving = new Stance
        {
            Chest = new(0, 0, 3),
            Head = new(-3, -6, 7),
            Trail = new(20, 25, 0),
            RightArm = new(80, 80, 55),
            LeftArm = new(-75, 48, 75),
            LeftLeg = new(4, 8, Spread: 5),
            RightLeg = new(12, 8, Spread: 9),
        };
        var model = Climber.Build(costume);
        // A stance with a single key at time 0 serves as a still pose, set on the model before it
        // is handed over.
        Stance.Once("Waving", (0, waving)).Pose(model.Transform);
        return model.SceneObject;
    }

    private static SceneObject OnHead(RecylableObject hat)
    {
        var scout = ScoutCostume.Costume;
        var head = new SceneObject("Head");
        head.Add(new MeshDrawer(scout.Head, ToyColors.Vinyl));
        head.Add(new MeshDrawer(scout.Eyes, ToyColors.Vinyl));
        // Even the choice of no hat must build an object, since its SceneObject is read here. The
        // scale is the scout's own, whoever will wear the hat.
        head.AddChild(hat.SceneObject).Transform.LocalScale = new(scout.HatScale);
        return head;
    }
}
