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

    /// <summary>
    /// Names a picture that the sky may show later. It is painted, with its meshes, in a frame in which a screen hides the world,
    /// so that the change of sky does not hold up play.
    /// </summary>
    public static void Foresee(Picture picture) => Runtime.Current.Stage.ForeseenSkies.Add(picture);

    /// <summary>The light of the sky as it is shown now, part of the way between its two pictures.</summary>
    public static Daylight Light => SkyView.Of(Sky).Light;
}
