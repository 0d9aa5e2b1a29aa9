namespace Fivefold.Platform.Ui;

/// <summary>A control that holds a value.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T _value = initial;

    /// <summary>Raised by the player and by setting <see cref="Value"/>, if that changes it.</summary>
    public event Action<T>? ValueChanged;

    public T Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (!EqualityComparer<T>.Default.Equals(before, _value))
                ValueChanged?.Invoke(_value);
        }
    }

    public void SetValueWithoutNotify(T value)
    {
        _value = Constrain(value);
        ShowValue();
    }

    protected virtual T Constrain(T value) => value;

    protected virtual void ShowValue() { }

    protected override void OnCreated() => ShowValue();
}
