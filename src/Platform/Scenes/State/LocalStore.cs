using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>Holds one world's values of every <see cref="RunLocal{T}"/> or <see cref="SceneLocal{T}"/>.</summary>
internal sealed class LocalStore
{
    private static int slotCount;

    private readonly Lock gate = new();
    private readonly Stack<IStrongBox> made = [];
    private IStrongBox?[] boxes = [];

    public static int ReserveSlot() => Interlocked.Increment(ref slotCount);

    public ref T Get<T>(int slot, Func<T>? create)
    {
        var known = boxes;
        var box = slot < known.Length ? known[slot] : null;
        return ref Unsafe.As<StrongBox<T>>(box ?? Make(slot, create)).Value!;
    }

    /// <summary>Forgets every value, and disposes the disposable ones, newest first.</summary>
    public void Clear()
    {
        while (made.TryPop(out var box))
            if (box.Value is IDisposable disposable)
                Guard.Run(disposable.Dispose);
        Array.Clear(boxes);
    }

    /// <summary>
    /// Forgets every value that is a destroyed component. A single instance is only forgotten when next asked for, and
    /// until then its component would keep the whole scene it belonged to in memory.
    /// </summary>
    public void ForgetDestroyed()
    {
        lock (gate)
            foreach (var box in made)
                if (box.Value is Component { IsDestroyed: true })
                    box.Value = null;
    }

    private IStrongBox Make<T>(int slot, Func<T>? create)
    {
        lock (gate)
        {
            if (slot < boxes.Length && boxes[slot] is { } madeMeanwhile)
                return madeMeanwhile;
            var box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            if (slot >= boxes.Length)
                Array.Resize(ref boxes, slot * 2);
            made.Push(box);
            return boxes[slot] = box;
        }
    }
}
