namespace Cloudstep.Tools;

/// <summary>A scene to take pictures of. One that saves none itself is saved as it stands at its end, as NAME.png.</summary>
internal sealed record Shot(string Name, Action<Studio> Stage);

/// <summary>The shots of one topic. A class that implements this is found by itself.</summary>
internal interface IShots
{
    IEnumerable<Shot> All();
}
