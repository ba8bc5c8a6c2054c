namespace Cloudstep.Engine;

/// <summary>Text that stands in the 3D world by itself, centred on an ordinary transform. Its sizes are metres.</summary>
public sealed class WorldText : Label, IWorldPiece
{
    public WorldText() => FontSize = 0.5f;

    /// <summary>The room that the text is aligned, wrapped and shrunk in.</summary>
    public Vector2 Size { get; set; } = new(20, 10);

    /// <summary>When off, the text lies in its transform's own XY plane and reads rightly when looked at along its forward.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Drawn over the scene rather than behind what is in front of it, so that no scenery cuts a caption in two.</summary>
    public bool DrawnOverScene { get; set; }

    /// <summary>
    /// For text drawn over the scene: the solids that hide it when they stand between it and the eye, farther from the text than
    /// what stands beside it, such as the underside of another island. None by default.
    /// </summary>
    public LayerSet HiddenBy { get; set; }

    private protected override Rectangle Bounds => Rectangle.Around(Vector2.Zero, Size);

    protected override void OnEnabled() => Runtime.Current.Canvases.LoosePieces.Add(this);

    protected override void OnDisabled() => Runtime.Current.Canvases.LoosePieces.Remove(this);
}
