namespace Cloudstep.Content;

// Each of these sets the foothold that the walk has just come to in motion. The walk goes on from where the ride ends.
public sealed partial class LandKit
{
    /// <summary>Makes it a lift, which travels once when it is stepped on.</summary>
    public Stop Lift(float up, float forward = 0, float right = 0, float speed = 3) =>
        SetOff(RideKind.Lift, [Here.Pose, Here.Pose.ToOuter(new Pose(new(right, up, forward)))], speed);

    /// <summary>
    /// Makes it a shuttle, which travels to and fro for ever. One that is boarded from another shuttle takes the same
    /// <paramref name="seconds"/>, and is timed to meet it.
    /// </summary>
    public Stop Shuttle(float seconds, float forward = 0, float up = 0, float right = 0)
    {
        var startsFar = Here.Arrival?.From.Ride is { Kind: RideKind.Shuttle, StartsFar: false };
        Here.Ride = new(RideKind.Shuttle, [Here.Pose, Here.Pose.ToOuter(new Pose(new(right, up, forward)))], seconds, startsFar);
        return Here;
    }

    /// <summary>Makes it a ship, which sails once when it is stepped on. Each leg turns, and then runs so far forward and up.</summary>
    public Stop Sail(float speed, params (float Turn, float Forward, float Up)[] legs)
    {
        List<Pose> path = [Here.Pose];
        foreach (var (turn, forward, up) in legs)
        {
            path.Add((path[^1] with { Yaw = path[^1].Yaw + turn }).ToOuter(new Pose(new(0, up, forward))));
        }

        return SetOff(RideKind.Ship, path, speed);
    }

    private Stop SetOff(RideKind kind, List<Pose> path, float speed)
    {
        var ride = new Ride(kind, path, 0);
        Here.Ride = ride with { Seconds = ride.Length / speed };
        here = here with { Heading = path[^1].Yaw };
        return Here;
    }
}
