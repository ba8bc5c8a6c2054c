/*
 * Photographs the practice yard as a whole under three skies, then each exhibit in a shot of its
 * own. Every shot calls Open, which starts a bare game and places a new yard high above it. Show
 * takes the exhibit at rest, and if Actions has an entry under its name, puts the player over it
 * and takes the action too.
 */
using Cloudstep.Content;
using Cloudstep.Game;

namespace Cloudstep.Tools;

/// <summary>The practice yard by day and by night, and each prop in it at rest and in action.</summary>
internal sealed class PropShots : IShots
{
    /// <summary>High over the hub, out of sight of it.</summary>
    private static readonly Vector3 YardPlace = new(0, 300, 0);

    /// <summary>The height that the climber is dropped from to set a prop off, and when it then looks its best.</summary>
    private static readonly Dictionary<string, (float Drop, float[] Moments)> Actions = new()
    {
        ["spring"] = (2.2f, [0.22f]),
        ["bomb"] = (2.3f, [0.14f, 0.14f, 0.3f]),
        ["glass"] = (1.45f, [0.35f, 0.45f]),
        ["checkpoint"] = (0, [0.7f]),
        ["goal"] = (0, [0.7f]),
        ["updraft"] = (2, [0.8f]),
    };

    public IEnumerable<Shot> All()
    {
        yield return new("prop-yard", studio =>
        {
            Open(studio);
            Viewing.Look(YardPlace + new Vector3(0, 16, -27), YardPlace + new Vector3(0, 0, 10));
            foreach (var (name, sky) in new[] { ("day", Skies.Skyport), ("dawn", Skies.Meadow(0)), ("night", Skies.Ember(7)) })
            {
                Atmosphere.Sky = Material.Sky(sky);
                studio.Save(name);
            }
        });

        foreach (var exhibit in PracticeYard.Exhibits)
        {
            yield return new("prop-" + exhibit.Name, studio => Show(studio, exhibit));
        }
    }

    private static void Show(Studio studio, PracticeYard.Exhibit exhibit)
    {
        Open(studio);
        var foot = YardPlace + PracticeYard.PlaceOf(exhibit);
        // These get one more picture from near the ground, looking up at them from below.
        if (exhibit.Name is "spring" or "bomb" or "glass" or "deck")
        {
            Viewing.Look(foot + new Vector3(1.5f, 0.2f, -4.2f), foot + (Vector3.Up * 1.5f));
            studio.Save("below");
        }

        // Size scales both the camera's offset and the point it looks at. The updraft, at 2.3, is
        // seen from (-3.68, 8.97, -13.8) off its foot, with the aim 3.91 up.
        Viewing.Look(foot + (new Vector3(-1.6f, 3.9f, -6) * exhibit.Size), foot + (Vector3.Up * 1.7f * exhibit.Size));
        studio.Save("rest");
        if (!Actions.TryGetValue(exhibit.Name, out var action))
        {
            return;
        }

        // The player is moved only after the picture at rest, so that the prop hasn't been set off
        // in it. A drop of 0 puts the player right at the foot.
        GameplayManagerZel.Ins.Player.SetPosition(foot + (Vector3.Up * action.Drop), Quaternion.FromAngles(0, 180, 0));
        foreach (var (index, seconds) in action.Moments.Index())
        {
            // Each moment is a wait after the one before, not a time since the drop: the bomb is
            // taken 0.14, 0.28 and 0.58 seconds in.
            studio.Play(seconds);
            Viewing.HideScreens();
            studio.Save($"action{index + 1}");
        }
    }

    private static void Open(Studio studio)
    {
        Viewing.StartBare(studio);
        Scene.Current.Add(new Pose(YardPlace).Place(PracticeYard.Build()));
        studio.Play(1);
    }
}
