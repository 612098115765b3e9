using System.Runtime.CompilerServices;

namespace CorvelleRun.Engine;

/// <summary>
/// A static variable that starts afresh with every boot. Keep it in a static readonly field; scripts have no other mutable statics.
/// </summary>
public sealed class PerBoot<T>(Func<T>? initial = null) : IShared
{
    readonly int slot = PerBootValues.NewSlot();

    public ref T Value
    {
        get
        {
            var values = World.Current.Values;
            if (values[slot] is not StrongBox<T> box) values[slot] = box = new(initial is null ? default! : initial());
            return ref box.Value!;
        }
    }
}

sealed class PerBootValues
{
    static int slotCount;

    object?[] boxes = [];

    public object? this[int slot]
    {
        get => slot < boxes.Length ? boxes[slot] : null;
        set
        {
            if (slot >= boxes.Length) Array.Resize(ref boxes, slot * 2 + 1);
            boxes[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;
}
