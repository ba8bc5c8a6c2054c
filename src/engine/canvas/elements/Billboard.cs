namespace Cloudstep.Engine;

/// <summary>A tinted sprite that stands in the 3D world by itself, centred on an ordinary transform.</summary>
public sealed class Billboard : Image, IWorldPiece
{
    public Billboard() => (KeepsAspect, TakesHits) = (true, false);

    /// <summary>The room for the sprite, in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>When off, the sprite lies in its transform's own XY plane.</summary>
    public bool FacesCamera { get; set; } = true;

    private protected override Rectangle Bounds => Rectangle.Around(Vector2.Zero, Size);

    protected override void OnEnabled() => Runtime.Current.Canvases.LoosePieces.Add(this);

    protected override void OnDisabled() => Runtime.Current.Canvases.LoosePieces.Remove(this);
}
