namespace Kestrune.Variables;

/// <summary>
/// A field value holding either a constant or a variable: reads and writes go to the variable (with
/// its saving and raising) when <see cref="UseVariable"/> is set, else to the constant.
/// </summary>
public abstract class BaseReference<T, V> : BaseReference, IReference<T, V>
    where V : BaseVariable<T>
{
    public bool UseVariable { get; set; }

    public T ConstantValue { get; set; } = default!;

    public V? Variable { get; set; }

    public T Value
    {
        get => UseVariable ? RequireVariable().Value : ConstantValue;
        set
        {
            if (UseVariable) RequireVariable().Value = value;
            else ConstantValue = value;
        }
    }

    public override string ToString() => Value?.ToString() ?? "";

    private V RequireVariable() =>
        Variable ?? throw new InvalidOperationException($"{GetType().Name} uses a variable but has none.");
}
