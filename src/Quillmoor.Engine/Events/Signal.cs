namespace Quillmoor.Engine;

/// <summary>A bindable event without a value.</summary>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

/// <summary>A bindable event with one value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}

/// <summary>A bindable event with two values.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

/// <summary>A bindable event with three values.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}
