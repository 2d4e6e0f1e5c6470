using Grimhaven.Engine.Assets;

namespace Duskward.Content;

/// <summary>
/// The asset types that content files may list, by name, and the plain record types nested in them.
/// </summary>
public sealed class ContentSchema
{
    private readonly Dictionary<string, ContentType> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, ContentType> _byClrType = [];
    private readonly Dictionary<Type, Func<double, object>> _numbers = [];
    private readonly Dictionary<Type, TextType> _texts = [];

    /// <summary>Lets files list assets of <typeparamref name="T"/> under its class name.</summary>
    public ContentType Add<T>() where T : Asset, new() => Add(ContentType.Reflect(typeof(T)));

    public ContentType Add(ContentType type)
    {
        if (!typeof(Asset).IsAssignableFrom(type.ClrType))
            throw new ArgumentException($"{type.Name} is not an asset type.", nameof(type));
        _assets.Add(type.Name, type);
        _byClrType[type.ClrType] = type;
        return type;
    }

    public bool TryGetAsset(string name, out ContentType type) => _assets.TryGetValue(name, out type!);

    public bool TryGetAsset(Type clrType, out ContentType type) =>
        _byClrType.TryGetValue(clrType, out type!) && typeof(Asset).IsAssignableFrom(clrType);

    public IEnumerable<string> AssetNames => _assets.Keys;

    /// <summary>Lets fields of <typeparamref name="T"/> be written as a JSON number.</summary>
    public void AddNumber<T>(Func<double, T> fromNumber) where T : notnull => _numbers[typeof(T)] = d => fromNumber(d);

    public bool TryGetNumber(Type clrType, out Func<double, object> fromNumber) => _numbers.TryGetValue(clrType, out fromNumber!);

    /// <summary>
    /// Lets fields of <typeparamref name="T"/> be written as a JSON string that <paramref name="parse"/> reads, or
    /// answers null for; <paramref name="expected"/> says what a string must look like.
    /// </summary>
    public void AddText<T>(Func<string, T?> parse, string expected) where T : struct =>
        _texts[typeof(T)] = new TextType(s => parse(s) is { } v ? v : null, expected);

    public bool TryGetText(Type clrType, out TextType text) => _texts.TryGetValue(clrType, out text!);

    /// <summary>The record type of a nested JSON object; made from its attributed fields on first use.</summary>
    public ContentType Record(Type clrType)
    {
        if (!_byClrType.TryGetValue(clrType, out var type))
        {
            type = ContentType.Reflect(clrType);
            _byClrType.Add(clrType, type);
        }
        return type;
    }

    /// <summary>How a value written as text is read.</summary>
    public sealed record TextType(Func<string, object?> Parse, string Expected);
}
