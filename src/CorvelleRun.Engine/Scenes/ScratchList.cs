namespace CorvelleRun.Engine;

/// <summary>A borrowed empty list, for work on the frame path that may nest. Dispose it to hand it back.</summary>
public readonly ref struct ScratchList<T>
{
    [ThreadStatic] static Stack<List<T>>? spare;

    ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new((spare ??= new()).TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        spare!.Push(Items);
    }
}
