/*
 * Builds the places where a player is offered something: pedestals for skins and vehicles, and a
 * floor button that grants a booster. OfferPoint makes the pedestal and, beside it, a main object
 * with the touch trigger, the effects and a turning stand. SkinPoint and VehiclePoint add their
 * component to main and give it the stand as the parent for the model. FloorButton is built on its
 * own and hands out its booster through an event.
 */
using Cloudstep.Game;
using static Cloudstep.Content.PropColors;

namespace Cloudstep.Content;

public static partial class Props
{
    /// <summary>
    /// Sets the drawn top, the collider's height and the level of the stand, so the three move
    /// together.
    /// </summary>
    private const float PedestalHeight = 0.22f;

    private static readonly Mesh Pedestal = Mesh.Of(kit => kit
        .Lathe([(1.15f, 0), (1.12f, 0.1f), (1, PedestalHeight)], Offer.Vivid().Lipped(Offer.Paler(0.25f)).Topped(Gold), sides: 12)
        .At(0, PedestalHeight + 0.015f, 0).Patch(Outline.Circle(0.88f), Cream.Vivid())
        .At(0, PedestalHeight + 0.03f, 0).Patch(Outline.Star(0.78f, 0.4f, 6), Offer.Paler(0.45f).Vivid()));

    private static readonly Mesh ButtonBase =
        Mesh.Of(kit => kit.Lathe([(1.1f, 0), (1, 0.09f), (0.76f, 0.09f)], Cream.Vivid().Striped(Gold), sides: 16));

    /// <summary>
    /// A circle of three sides is a triangle. It lies at 0.235, just over the cap's top at 0.22.
    /// </summary>
    private static readonly Mesh ButtonCap = Mesh.Of(kit => kit
        .Cylinder(0.72f, 0.22f, Offer.Vivid().Lipped(Offer.Paler(0.35f)), sides: 16, bevel: 0.06f)
        .At(0, 0.235f, 0).Turned(yaw: 30).Patch(Outline.Circle(0.42f, 3), Color.White.Glowing()));

    /// <summary>A strip of film with a play mark, which reads rightly from either side.</summary>
    private static readonly Mesh VideoBadge = Mesh.Of(kit => kit
        .Plate(Outline.Rectangle(0.9f, 0.72f, corner: 0.08f), 0.1f, Offer.Shaded(0.8f).Glowing(0.8f))
        .Around(2, 0, _ => kit
            .Triangle(new(-0.13f, 0.17f, -0.06f), new(0.19f, 0, -0.06f), new(-0.13f, -0.17f, -0.06f), Color.White.Glowing())
            .Turned(roll: 90).Mirrored(() => kit.Row(5, new(0.28f, -0.32f, -0.05f), new(0.28f, 0.32f, -0.05f), _ => kit
                .Turned(pitch: -90).At(0, 0.01f, 0).Patch(Outline.Rectangle(0.07f, 0.09f), Color.White.Glowing())))));

    /// <summary>Shows a skin on a pedestal. Coming near unlocks it, and touching it offers it.</summary>
    public static SceneObject SkinPoint(SkinDataZel skin)
    {
        var (point, main, stand) = OfferPoint("Skin point", skin.Name, captionHeight: 2.85f);
        // Kept outside main, so that hiding the offer does not hide it, and on its own object, so
        // that coming near and touching stay separate triggers.
        var near = point.AddChild("Near", Vector3.Up);
        near.Add(Collider.Sphere(3).AsTrigger());
        main.Add(new GetSkinPointZel
        {
            shopData = skin,
            main = main,
            modelParent = stand,
            trigger = near.Add(new PlayerEnterTriggerZel()),
        });
        return point;
    }

    public static SceneObject VehiclePoint(VehicleDataZel vehicle)
    {
        var (point, main, stand) = OfferPoint("Vehicle point", vehicle.Name, captionHeight: 2.2f);
        // Enlarges whatever model is put under the stand, and leaves the pedestal and the caption
        // as they are.
        stand.LocalScale = new(1.25f);
        main.Add(new GetVehiclePointZel { currentVehicle = vehicle, main = main, modelParent = stand });
        return point;
    }

    public static SceneObject FloorButton(BoosterZel grants)
    {
        var floor = new SceneObject("Floor button");
        floor.AddModel(ButtonBase);
        var sign = floor.AddChild("Sign", Vector3.Up * 2.4f).Bobbing(0.15f, 1.3f);
        sign.AddModel(VideoBadge, Vector3.Left * 0.6f, castsShadow: false);
        // The booster must have a ModelPrefab. The exclamation mark only quiets the compiler and
        // checks nothing.
        sign.AddChild("Emblem", new(0.55f, -0.4f, 0)).Spinning(4).AddChild(Template.Rebuild(grants.ModelPrefab!));
        AddCaption(sign, grants.Name, height: 0.9f, size: 0.4f);
        AddShaft(floor, Offer, radius: 0.76f, height: 1.2f);
        // Narrower than the cap, 0.6 against 0.72, so brushing its edge does not press it.
        floor.Add(Collider.Cylinder(0.6f, 0.5f, Vector3.Up * 0.25f).AsTrigger());
        // The cap sinks from 0.05 to -0.1. Its top goes from 0.27 to 0.12, still above the base's
        // 0.09, so it stays in sight when pressed.
        var button = floor.Add(new WatchAdsTriggerZel
        {
            ID = grants.ID,
            button = floor.AddModel(ButtonCap).Transform,
            startPos = Vector3.Up * 0.05f,
            clickPos = Vector3.Down * 0.1f,
            timeDo = 0.5f,
        });
        // The manager is looked up when the event fires and not while building, so the button can
        // be built before there is one.
        button.OnWatchSucess += () => BoosterManagerZel.Ins.UseBooster(grants);
        return floor;
    }

    // The trigger is on the object that is hidden, so that a hidden offer is gone.
    private static (SceneObject Point, SceneObject Main, Transform Stand) OfferPoint(string name, string caption, float captionHeight)
    {
        var point = new SceneObject(name);
        var pedestal = point.AddModel(Pedestal);
        pedestal.Layer = Layers.Ground;
        // Lifted by half its height, so that it stands on the ground and ends level with the drawn
        // top.
        pedestal.Add(Collider.Cylinder(1.05f, PedestalHeight, Vector3.Up * PedestalHeight / 2));
        var main = point.AddChild("Offer");
        main.Add(Collider.Cylinder(0.7f, 2, Vector3.Up).AsTrigger());
        main.AddChild("Twinkles", Vector3.Up * 1.2f).Add(Twinkles(Offer, new(1.8f)));
        AddShaft(main, Offer, radius: 1, height: 1.3f);
        AddCaption(main, caption, captionHeight, size: 0.4f);
        // At 0.26 the stand is just over the star patch at 0.25. The component gets its transform,
        // so a model placed there turns with it.
        return (point, main, main.AddChild("Stand", Vector3.Up * (PedestalHeight + 0.04f)).Tilted(yaw: 180).Spinning(7).Transform);
    }
}
