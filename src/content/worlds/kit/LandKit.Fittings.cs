using Cloudstep.Game;

namespace Cloudstep.Content;

// What a route carries besides footholds. Places are so far to the right and forward of the middle of the foothold that the walk
// has come to. Things face the climber who comes from its -Z, unless they are given a yaw.
public sealed partial class LandKit
{
    private Move LastMove => Plan.Exit is { } exit && exit.From == Here ? exit : Here.Arrival!;

    /// <summary>Marks the last move with an arc of sparkles.</summary>
    public void Trail(int sparkles = 3)
    {
        var move = LastMove;
        var arch = move.Kind switch { MoveKind.Bounce => 1.2f + (move.Rise / 2), MoveKind.Walk => 0, _ => 1.1f };
        for (var i = 1; i <= sparkles; i++)
        {
            var along = i / (sparkles + 1f);
            Sparkle(Vector3.Lerp(move.Start, move.End, along) + (Vector3.Up * (1 + (4 * arch * along * (1 - along)))));
        }
    }

    /// <summary>Hangs one sparkle at a point of the land.</summary>
    public void Sparkle(Vector3 at) => Set(new("Sparkle") { Life = place => place.AddChild(Props.Sparkle()), IsBackdrop = true }, at);

    /// <summary>Blows across the last move, at so many metres a second to its right; a negative speed blows to the left.</summary>
    /// <param name="overrun">How far the wind reaches over the footholds at either end.</param>
    public void Crosswind(float speed, float overrun = 0)
    {
        var move = LastMove;
        var size = new Vector3(move.Gap + (2 * overrun), 5 + Math.Abs(move.Rise), 9);
        Set(
            new("Crosswind") { Life = place => place.AddChild(Props.Crosswind(Math.Abs(speed), size)), IsBackdrop = true },
            ((move.Start + move.End) / 2) + (Vector3.Up * 1.5f),
            move.Yaw + (90 * Math.Sign(speed)));
    }

    public void SkinPoint(SkinDataZel skin, float right = 0, float forward = 0, float yaw = 0) =>
        Post(ErrandKind.Offer, right, forward, yaw, _ => Props.SkinPoint(skin));

    public void VehiclePoint(VehicleDataZel vehicle, float right = 0, float forward = 0, float yaw = 0) =>
        Post(ErrandKind.Offer, right, forward, yaw, _ => Props.VehiclePoint(vehicle));

    /// <summary>A button in the floor that gives a booster for a video.</summary>
    public void FloorButton(BoosterZel grants, float right = 0, float forward = 0, float yaw = 0) =>
        Post(ErrandKind.Offer, right, forward, yaw, _ => Props.FloorButton(grants));

    /// <summary>The portal at a world's foot, to the top of the world before.</summary>
    public void PortalBack(float right, float forward, float yaw = 0) =>
        Post(ErrandKind.Back, right, forward, yaw, land => Props.Portal(land.World.Previous, PortalGateType.Previous));

    /// <summary>The marker at a world's top.</summary>
    public void Goal(float right, float forward, float yaw = 0) => Post(ErrandKind.Onward, right, forward, yaw, _ => Props.Goal());

    /// <summary>The portal at a world's top, to the foot of the next.</summary>
    public void PortalOnward(float right, float forward, float yaw = 0) =>
        Post(ErrandKind.Onward, right, forward, yaw, land => Props.Portal(land.World.Next, PortalGateType.Next));

    /// <summary>A gate of the hub, to the world with that index in the course.</summary>
    public void Gate(int world, float right, float forward, float yaw = 0) =>
        Post(ErrandKind.Onward, right, forward, yaw, _ => Props.Gate(Course.Worlds[world]));

    /// <summary>Where a climber who comes back from the next world is put.</summary>
    public void EndPoint(float right, float forward, float yaw = 0) => Plan.End = Here.Pose.ToOuter(new Pose(new(right, 0, forward), yaw));

    private void Post(ErrandKind kind, float right, float forward, float yaw, Func<Land, SceneObject> build) =>
        Plan.Errands.Add(new(kind, Here, new(Here.Top.OnTop(new(right, 0, forward)), yaw), build));
}
