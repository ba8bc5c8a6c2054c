namespace OrinExtension;

/// <summary>A value and its share of the chances.</summary>
public sealed class WeightData<T>
{
    public T? Data;
    public int Weight;
}

/// <summary>Picks values with chances in proportion to their weights.</summary>
public sealed class WeightRandomer<T>
{
    private readonly List<WeightData<T>> items = [];

    public void AddItem(T data, int weight) => items.Add(new() { Data = data, Weight = weight });

    /// <summary>An item weighing less than 1 is never picked, unless all do: then any of them is.</summary>
    public T? GetRandomItem()
    {
        var admitted = items.FindAll(item => item.Weight >= 1);
        var draw = Dice.Roll(0, admitted.Sum(item => item.Weight));
        foreach (var item in admitted)
        {
            draw -= item.Weight;
            if (draw < 0)
            {
                return item.Data;
            }
        }

        return items.RandomElement() is { } any ? any.Data : default;
    }
}
