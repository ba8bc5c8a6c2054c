namespace Cloudstep.Engine;

/// <summary>Something flat that stands in the 3D world and is drawn with it.</summary>
internal interface IWorldPiece
{
    Transform Transform { get; }

    bool FacesCamera { get; }
}

/// <summary>The run's enabled canvases, bottom to top, and the flat pieces that stand in the world without one.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];

    public List<IWorldPiece> LoosePieces { get; } = [];

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Fits every canvas to the window and returns them in order.</summary>
    public List<Canvas> Settle()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Refit();

            // An insertion sort keeps equals in the order they were enabled, and costs nothing while the order holds.
            for (var j = i; j > 0 && Rank(canvases[j - 1]) > Rank(canvases[j]); j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }

        return canvases;
    }

    private static long Rank(Canvas canvas) => canvas.Mode == CanvasMode.World ? long.MinValue : canvas.SortOrder;
}
