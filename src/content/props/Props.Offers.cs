using Cloudstep.Game;

namespace Cloudstep.Content;

public static partial class Props
{
    private static readonly Mesh Pedestal = Mesh.Of(kit => kit.Cylinder(1, 0.2f, PropColors.Offer.Topped(PropColors.Cream), bevel: 0.06f));
    private static readonly Mesh ButtonCap = Mesh.Of(kit => kit.Cylinder(0.7f, 0.2f, PropColors.Spring, bevel: 0.06f));

    /// <summary>Shows a skin on a pedestal. Coming near unlocks it, and touching it offers it.</summary>
    public static SceneObject SkinPoint(SkinDataZel skin)
    {
        var (point, main, stand) = OfferPoint("Skin point");
        var near = point.AddChild("Near", Vector3.Up);
        near.Add(Collider.Sphere(3).AsTrigger());
        main.Add(new GetSkinPointZel { shopData = skin, main = main, modelParent = stand, trigger = near.Add(new PlayerEnterTriggerZel()) });
        return point;
    }

    public static SceneObject VehiclePoint(VehicleDataZel vehicle)
    {
        var (point, main, stand) = OfferPoint("Vehicle point");
        main.Add(new GetVehiclePointZel { currentVehicle = vehicle, main = main, modelParent = stand });
        return point;
    }

    public static SceneObject FloorButton(BoosterZel grants)
    {
        var floor = new SceneObject("Floor button");
        floor.AddModel(Pedestal, Vector3.Down * 0.12f);
        floor.Add(Collider.Cylinder(0.6f, 0.5f, Vector3.Up * 0.25f).AsTrigger());
        var button = floor.Add(new WatchAdsTriggerZel
        {
            ID = grants.ID,
            button = floor.AddModel(ButtonCap).Transform,
            startPos = Vector3.Up * 0.05f,
            clickPos = Vector3.Down * 0.1f,
            timeDo = 0.5f,
        });
        button.OnWatchSucess += () => BoosterManagerZel.Ins.UseBooster(grants);
        return floor;
    }

    // The trigger is on the object that is hidden, so that a hidden offer is gone.
    private static (SceneObject Point, SceneObject Main, Transform Stand) OfferPoint(string name)
    {
        var point = new SceneObject(name);
        point.AddModel(Pedestal);
        var main = point.AddChild("Offer");
        main.Add(Collider.Cylinder(0.7f, 2, Vector3.Up).AsTrigger());
        return (point, main, main.AddChild("Stand", Vector3.Up * 0.25f).Spinning(7).Transform);
    }
}
