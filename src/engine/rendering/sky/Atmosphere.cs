namespace Cloudstep.Engine;

/// <summary>The run's sky, and the sunlight and fog that come with it.</summary>
public static class Atmosphere
{
    /// <summary>The material whose two pictures are blended behind everything; see <see cref="Material.Sky"/>.</summary>
    public static Material? Sky
    {
        get => Runtime.Current.Stage.Sky;
        set => Runtime.Current.Stage.Sky = value;
    }

    /// <summary>The light of the sky as it is shown now, part of the way between its two pictures.</summary>
    public static Daylight Light => SkyView.Of(Sky).Light;
}
