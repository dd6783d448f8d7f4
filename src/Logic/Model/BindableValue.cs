namespace Model;

/// <summary>A value that tells its listeners when it changes; setting the current value again tells no one.</summary>
public class BindableValue<T>
{
    private T _value;

    public BindableValue()
    {
        _value = default!;
    }

    public BindableValue(T value)
    {
        _value = value;
    }

    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }
            _value = value;
            Changed?.Invoke(value);
        }
    }
}
