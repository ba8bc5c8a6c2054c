using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The hub without the controls over it: as a postcard, and from the places that the climber can walk to.</summary>
internal sealed class SkyportShots : IShots
{
    public IEnumerable<Shot> All()
    {
        yield return new("skyport", studio =>
        {
            Viewing.StartBare(studio);
            studio.Save("start");
            foreach (var (name, feet, yaw) in new (string, Vector3, float)[]
            {
                ("gates", new(0, 0, 7), 0), ("yard", new(-16, 0.1f, 10), -48), ("dock", new(15, 0.1f, 9), 40), ("back", new(0, 0, 0), 180),
            })
            {
                GameplayManagerZel.Ins.Player.SetPosition(feet, Quaternion.FromAngles(0, yaw, 0));
                studio.Play(1);
                studio.Save(name);
            }

            Viewing.Look(new(2.2f, 9, -19.5f), new(-0.8f, 0.6f, 12));
            studio.Save("postcard");
        });
    }
}
