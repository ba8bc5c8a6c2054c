using Cloudstep.Desktop;

namespace Cloudstep.Tools;

/// <summary>The fresh run that one shot is staged in, with the real renderer to take its pictures.</summary>
internal sealed class Studio(Renderer renderer, Film film, string pathStem) : SteppedGame(screenSize: film.Size)
{
    public Renderer Renderer => renderer;

    public int PicturesSaved { get; private set; }

    /// <summary>Saves the latest frame as NAME.png, or as NAME-SUFFIX.png.</summary>
    public void Save(string suffix = "")
    {
        if (Clock.Frame == 0)
        {
            Step();
        }

        var path = suffix == "" ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        Runtime.CanvasDrawing.WaitsForSprites = true;
        renderer.Draw(Runtime, film.Framebuffer);
        film.SavePng(path);
        PicturesSaved++;
        Console.WriteLine(path);
    }

    /// <summary>Saves a row of pictures, NAME-00.png onward, with the given time played between them.</summary>
    public void SaveFrames(int count, float secondsApart)
    {
        for (var i = 0; i < count; i++)
        {
            Save($"{PicturesSaved:00}");
            Play(secondsApart);
        }
    }
}
