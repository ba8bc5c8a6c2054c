namespace Cloudstep.Content;

/// <summary>Carries things endlessly along its forward, evenly spaced. Each swells as it sets out and dwindles as it arrives.</summary>
internal sealed class Procession : Component
{
    public required Transform[] members;

    /// <summary>The length of the way, which has this object at its middle.</summary>
    public required float length;

    public required float speed;

    private const float SwellLength = 0.9f;

    protected override void OnFrame()
    {
        for (var i = 0; i < members.Length; i++)
        {
            var along = ((Clock.GameTime * speed) + (length * i / members.Length)) % length;
            members[i].LocalPosition = members[i].LocalPosition with { Z = along - (length / 2) };
            members[i].LocalScale = new(Math.Clamp(Math.Min(along, length - along) / SwellLength, 0.01f, 1));
        }
    }
}
