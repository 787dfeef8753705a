namespace HoxExtension;

/// <summary>Joins queues.</summary>
public static class QueueExtension
{
    /// <summary>Moves every element of the second queue, which ends empty, to the back of the first.</summary>
    public static void AddRange<T>(this Queue<T> queue, Queue<T> addQueue)
    {
        for (var left = addQueue.Count; left > 0; left--)
        {
            queue.Enqueue(addQueue.Dequeue());
        }
    }
}
