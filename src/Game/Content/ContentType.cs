using System.Reflection;

namespace Duskward.Content;

/// <summary>
/// A type that content files can hold: an asset type (listed by name at the top of a file) or a
/// plain record nested inside an asset. Its keys come from its <see cref="ContentFieldAttribute"/>
/// fields, base class first, or from bindings added by hand for types that carry no attributes.
/// </summary>
public sealed class ContentType
{
    private readonly Dictionary<string, FieldBinding> _byName = new(StringComparer.Ordinal);
    private readonly List<FieldBinding> _fields = [];
    private readonly Func<object> _create;

    private ContentType(Type clrType, Func<object> create)
    {
        ClrType = clrType;
        _create = create;
    }

    public Type ClrType { get; }

    public string Name => ClrType.Name;

    public IReadOnlyList<FieldBinding> Fields => _fields;

    public object Create() => _create();

    public bool TryGetField(string name, out FieldBinding field) => _byName.TryGetValue(name, out field!);

    /// <summary>Adds a key read into <paramref name="set"/>; for types whose fields carry no attributes.</summary>
    public ContentType Bind<TOwner, TValue>(string name, Action<TOwner, TValue> set, bool optional = false,
        double min = double.NegativeInfinity, double max = double.PositiveInfinity)
    {
        Add(new FieldBinding(name, typeof(TValue), (o, v) => set((TOwner)o, (TValue)v!), optional, min, max));
        return this;
    }

    /// <summary>A content type whose keys are its attributed fields.</summary>
    public static ContentType Reflect(Type clrType)
    {
        var type = new ContentType(clrType, () => Activator.CreateInstance(clrType, nonPublic: true)!);
        var chain = new Stack<Type>();
        for (var t = clrType; t is not null && t != typeof(object); t = t.BaseType) chain.Push(t);
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(Declared))
            {
                var attribute = field.GetCustomAttribute<ContentFieldAttribute>();
                if (attribute is not null) type.Add(FieldBinding.From(field, attribute));
            }
        }
        return type;
    }

    private void Add(FieldBinding field)
    {
        if (!_byName.TryAdd(field.Name, field))
            throw new InvalidOperationException($"{Name} binds the key \"{field.Name}\" twice.");
        _fields.Add(field);
    }
}
