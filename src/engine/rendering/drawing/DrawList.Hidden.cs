namespace Cloudstep.Engine;

public sealed partial class DrawList
{
    /// <summary>The samples that <see cref="BuildSample"/> has, counted from 1.</summary>
    public const int SampleCount = 4;

    private static readonly Mesh SampleMesh = Mesh.Of(kit => kit.Block(1, 1, 1, Color.White));

    /// <summary>Room for the particles, lines and shadows of the busiest views of the course, taken while the world is hidden.</summary>
    private const int EffectVerticesReserved = 8192;

    /// <summary>The scenery that stands ready behind the screen, for the renderer to take in before it is shown.</summary>
    public List<Mesh> Awaiting { get; } = [];

    /// <summary>For a frame in which a screen hides the world: shows nothing, and has the scene's meshes made on other threads.</summary>
    public void BuildHidden()
    {
        var stage = Runtime.Current.Stage;
        Begin(null, SkyView.Of(stage.Sky));
        foreach (var scenery in stage.Sceneries)
        {
            if (scenery.BringUpToDate() is { IsCompletedSuccessfully: true } merged)
            {
                Awaiting.Add(merged.Result.Mesh);
            }
        }

        foreach (var drawer in stage.Meshes)
        {
            drawer.Mesh.PrepareInBackground();
            drawer.Look.Picture?.Prepare();
        }

        foreach (var effect in stage.Effects)
        {
            effect.Prepare();
        }

        Reserve(stage);
        Template.Restock();

        // One a frame, since each can take a few milliseconds.
        foreach (var sky in stage.ForeseenSkies)
        {
            sky.Prepare();
            stage.ForeseenSkies.Remove(sky);
            break;
        }
    }

    /// <summary>Takes the memory for every mesh of the stage in view at once, so that no frame of play has to grow a list.</summary>
    private void Reserve(Stage stage)
    {
        var (cells, sceneries) = (0, stage.Sceneries.Count);
        foreach (var scenery in stage.Sceneries)
        {
            cells += scenery.BringUpToDate() is { IsCompletedSuccessfully: true } merged ? merged.Result.Cells.Length : 0;
        }

        var meshes = stage.Meshes.Count;
        drawersInView.EnsureCapacity(meshes);
        cellsInView.EnsureCapacity(cells);
        sceneriesInView.EnsureCapacity(sceneries);
        Meshes.Reserve(meshes + sceneries, cells);
        ShadowCasters.Reserve(meshes + sceneries, cells);
        Effects.Reserve(EffectVerticesReserved);
    }

    /// <summary>Fills the list with stand-ins for a renderer to try its shaders on. Each sample adds a kind to the one before.</summary>
    public void BuildSample(int sample)
    {
        var sky = new SkyPicture(Daylight.Noon, _ => Color.White) { Clouds = SampleMesh, Ornaments = SampleMesh };
        Begin(new(Vector3.Back * 10, Quaternion.Identity, aspect: 1, fieldOfView: 60), SkyView.Alone(sample >= 2 ? sky : null));
        Meshes.Add(SampleMesh, Material.Plain, Matrix4x4.Identity, 0);
        ShadowCasters.Add(SampleMesh, Material.Plain, Matrix4x4.Identity, 0);
        if (sample >= 3)
        {
            Meshes.Add(SampleMesh, Material.Transparent(Color.White), Matrix4x4.Identity, 0);
            Effects.AddSpeck(Speck.Puff, Vector3.Zero, Vector3.Right, Vector3.Up, Color.White.Packed);
        }

        Meshes.Close();
        ShadowCasters.Close();
    }
}
