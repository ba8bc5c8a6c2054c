using Cloudstep.Game;

namespace Cloudstep.Content;

public sealed partial class LandTemplate
{
    /// <summary>Taller than a high jump, so that a passenger who jumps is still carried.</summary>
    public const float ZoneHeight = 4.5f;

    private const float ShipTurnSpeed = 1.6f;

    /// <summary>The last place before a ride where the climber can wait, and where they come back to after missing it.</summary>
    private static Stop BoardingPlace(Stop stop) =>
        stop.Arrival!.From is var from && from is { IsRestful: true, Ride: null } ? from : BoardingPlace(from);

    private void AddRide(Stop stop, Ride ride, SceneObject body)
    {
        var zone = body.AddChild("Moving zone");
        zone.Add(stop.Top.Prism(-0.1f, ZoneHeight).AsTrigger());
        zone.Add(new MovingZoneZel());

        var points = ride.Path.Select(pose => Mark("Waypoint", pose)).ToList();
        if (ride.Kind == RideKind.Shuttle)
        {
            body.Add(new MoveObjectZel { points = ride.StartsFar ? [points[1], points[0]] : points, timeMove = ride.Seconds });
            return;
        }

        // Low and clear of the rim, so that it sets off with the climber aboard and not at the first touch of a jump.
        body.Add(stop.Top.Prism(0, 0.2f, inset: 0.5f).AsTrigger());
        var guide = body.AddChild(Props.RideGuide(stop.Pose.ToInner(ride.Path[1].Position)));
        var transporter = body.Add<TransporterZel>(ride.Kind == RideKind.Lift
            ? new LiftZel { guide = guide, startPos = points[0], destination = points[1], timeMove = ride.Seconds }
            : new ShipZel { guide = guide, movePoints = points, speed = ride.Length / ride.Seconds, rotationSpeed = ShipTurnSpeed });
        transporters.Add(transporter);

        var boarding = BoardingPlace(stop);
        var reset = Mark("Reset", boarding.Pose).SceneObject;
        reset.Add(boarding.Top.Prism(0, 1).AsTrigger());
        reset.Add(new TransportReseterZel { transporter = transporter });
    }
}
