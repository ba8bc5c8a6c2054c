namespace OrinExtension;

/// <summary>Joins queues.</summary>
public static class QueueExtension
{
    /// <summary>Moves every item of another queue to the back of this one, which leaves the other empty.</summary>
    public static void AddRange<T>(this Queue<T> queue, Queue<T> addQueue)
    {
        while (addQueue.TryDequeue(out var item))
        {
            queue.Enqueue(item);
        }
    }
}
