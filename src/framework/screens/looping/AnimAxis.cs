/// <summary>The local axis that a glide runs along.</summary>
public enum AnimAxis
{
    X,
    Y,
    Z,
}

/// <summary>On which side of the starting position a glide lies.</summary>
public enum AnimPivot
{
    Positive,
    Center,
    Negative,
}
