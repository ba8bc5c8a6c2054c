namespace OrinExtension;

/// <summary>Records how an object's children are meant to be laid out with <see cref="SortExtension"/>.</summary>
public sealed class ObjectsSort : Component
{
    public SortAnchor sortMode;
    public bool sortByX;
    public float distanceBetweenX;
    public bool sortByY;
    public float distanceBetweenY;
    public bool sortByZ;
    public float distanceBetweenZ;
}
