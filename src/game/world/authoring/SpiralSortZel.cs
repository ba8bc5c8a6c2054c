namespace Cloudstep.Game;

/// <summary>An authoring aid that stacks its object's children into a spiral.</summary>
public sealed class SpiralSortZel : Component
{
    public required float stepHeight;

    /// <summary>Degrees about the vertical from one child to the next.</summary>
    public required float stepAngle;

    public void Sort()
    {
        for (var i = 0; i < Transform.Children.Length; i++)
        {
            var child = Transform.Children[i];
            child.LocalAngles = new(0, stepAngle * i, 0);
            child.LocalPosition = new(0, stepHeight * i, 0);
        }
    }
}
