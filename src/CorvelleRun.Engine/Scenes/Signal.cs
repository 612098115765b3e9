namespace CorvelleRun.Engine;

/// <summary>
/// An event with two sets of listeners: those bound by content, which stay and are copied with their tree, and those added at run
/// time, which can be removed together. A dispatch reaches the listeners that were there when it began.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    TListener[] bound = [];
    [Transient] TListener[] added = [];

    public bool HasListeners => bound.Length + added.Length > 0;

    public void Bind(TListener listener) => bound = [.. bound, listener];

    public void Add(TListener listener) => added = [.. added, listener];

    public void Remove(TListener listener) => added = Array.FindAll(added, other => !other.Equals(listener));

    public void RemoveAdded() => added = [];

    private protected void Dispatch<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        var (first, second) = (bound, added);
        foreach (var listener in first) call(listener, argument);
        foreach (var listener in second) call(listener, argument);
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Dispatch(0, static (listener, _) => listener());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Dispatch(value, static (listener, argument) => listener(argument));
}
