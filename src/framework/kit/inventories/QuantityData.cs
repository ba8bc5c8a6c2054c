/// <summary>So many of something.</summary>
public class QuantityData<T>
{
    public required T Data;
    public int Quantity;
}
