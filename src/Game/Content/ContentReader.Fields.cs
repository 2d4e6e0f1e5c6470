/*
 * Carries out the second pass of a load, turning the JSON of each declared asset into field
 * values. Populate starts at an asset's top level, PopulateObject matches keys to fields, and
 * TryRead picks a reader by the field's type; records lead back to PopulateObject and lists back
 * to TryRead. References are only looked up, in _byId and _inline, so the first pass must have
 * finished. A reader that fails adds to _errors and returns false, and its siblings are still
 * read, so one load can report many problems.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using Grimhaven.Engine.Assets;

namespace Duskward.Content;

internal sealed partial class ContentReader
{
    /// <summary>
    /// The empty prefix marks the asset's own level, where the id key is allowed. Inline assets
    /// come through here as well, from their own entries in _declared, so their error paths start
    /// afresh.
    /// </summary>
    private void Populate(Declared declared) =>
        PopulateObject(declared, declared.Type, declared.Asset, declared.Element, "");

    /// <summary>
    /// Fills target, which is either the asset or a record nested in it. The prefix is the record's
    /// path: key "hp" in a record at "stats" is reported as "stats.hp".
    /// </summary>
    private void PopulateObject(Declared owner, ContentType type, object target, JsonElement element, string prefix)
    {
        // Holds each key seen, even one whose value turns out bad, so a wrong value is not
        // reported a second time as missing.
        var present = new HashSet<string>(StringComparer.Ordinal);
        var topLevel = prefix.Length == 0;
        foreach (var property in element.EnumerateObject())
        {
            var path = topLevel ? property.Name : prefix + "." + property.Name;
            // The first occurrence wins. FirstOfEachKey follows the same rule in the first pass,
            // so inline assets belong to the value that is read here.
            if (!present.Add(property.Name))
            {
                Error(owner, path, "the key appears twice");
                continue;
            }
            // The first pass has already used these keys. At the top level of an asset that is not
            // inline, and inside a record, "type" is an ordinary key and needs a matching field.
            if (topLevel && (property.Name == IdKey || (owner.Inline && property.Name == TypeKey))) continue;
            if (!type.TryGetField(property.Name, out var field))
            {
                Error(owner, path, $"unknown key \"{property.Name}\" for {type.Name}");
                continue;
            }
            // On failure the field keeps whatever value it had when the object was created.
            if (TryRead(owner, field, field.ValueType, property.Value, path, field.Optional, out var value))
                field.Set(target, value);
        }
        foreach (var field in type.Fields)
        {
            if (!field.Optional && !present.Contains(field.Name))
                Error(owner, topLevel ? field.Name : prefix + "." + field.Name, "missing");
        }
    }

    /// <param name="allowNull">A reference may be null: true for an optional field itself, never for the items of its list.</param>
    private bool TryRead(Declared owner, FieldBinding field, Type type, JsonElement value, string path, bool allowNull, out object? result)
    {
        result = null;
        // The order of these tests matters. Types the schema converts from text or numbers must be
        // caught before the last case, which treats anything left over as a record. Only
        // references accept null: an optional string given as null is still a mismatch.
        if (type == typeof(string)) return Expect(owner, path, value, JsonValueKind.String, "a string", v => v.GetString(), out result);
        if (type == typeof(bool))
        {
            if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                result = value.GetBoolean();
                return true;
            }
            return Mismatch(owner, path, "true or false", value);
        }
        if (type.IsEnum) return TryReadEnum(owner, type, value, path, out result);
        if (type == typeof(Vector2) || type == typeof(Vector3)) return TryReadVector(owner, field, type, value, path, out result);
        if (_schema.TryGetText(type, out var text)) return TryReadText(owner, text, value, path, out result);
        if (IsNumeric(type)) return TryReadNumber(owner, field, type, value, path, out result);
        if (typeof(Asset).IsAssignableFrom(type)) return TryReadReference(owner, type, value, path, allowNull, out result);
        // The field is passed on unchanged, so its Min and Max apply to each number in the list.
        if (ElementType(type) is { } elementType) return TryReadList(owner, field, type, elementType, value, path, out result);

        if (value.ValueKind != JsonValueKind.Object) return Mismatch(owner, path, "an object", value);
        var record = _schema.Record(type);
        result = record.Create();
        // PopulateObject returns nothing, so failure is seen as growth of the shared error list.
        // One bad, unknown or missing key therefore keeps the whole record from being assigned.
        var before = _errors.Count;
        PopulateObject(owner, record, result, value, path);
        return _errors.Count == before;
    }

    private bool IsNumeric(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) || _schema.TryGetNumber(type, out _);

    private bool TryReadNumber(Declared owner, FieldBinding field, Type type, JsonElement value, string path, out object? result)
    {
        result = null;
        if (value.ValueKind != JsonValueKind.Number) return Mismatch(owner, path, "a number", value);
        double number;
        if (type == typeof(int) || type == typeof(long))
        {
            // Both 2.5 and, for an int, 3000000000 are refused here, so the cast below cannot
            // overflow.
            if (!value.TryGetInt64(out var whole) || (type == typeof(int) && (whole < int.MinValue || whole > int.MaxValue)))
                return Mismatch(owner, path, "a whole number", value);
            number = whole;
            // The cast to object makes each branch box its own type. Without it the int would be
            // widened and boxed as a long, which an int field would not accept.
            result = type == typeof(int) ? (object)(int)whole : whole;
        }
        else
        {
            number = value.GetDouble();
            // A number past the range of a double (1e400) reads as an infinity.
            if (!double.IsFinite(number)) return Mismatch(owner, path, "a finite number", value);
            // A value such as 1e39 is finite as a double but would become infinite when narrowed.
            if (type == typeof(float) && Math.Abs(number) > float.MaxValue) return Mismatch(owner, path, "a number within single precision", value);
            result = type == typeof(float) ? (object)(float)number
                : type == typeof(double) ? number
                : Convert(type, number);
        }
        // Both bounds are inclusive and are tested on the number before narrowing. With a Max of
        // 0.1, the text 0.1 passes, although the nearest float is slightly larger. The result may
        // already be set when this fails, so callers use it only on true.
        if (number < field.Min) return Error(owner, path, $"must be at least {field.Min}, found {Describe(value)}");
        if (number > field.Max) return Error(owner, path, $"must be at most {field.Max}, found {Describe(value)}");
        return true;
    }

    /// <summary>A vector is a list of two or three numbers, each within the field's range.</summary>
    private bool TryReadVector(Declared owner, FieldBinding field, Type type, JsonElement value, string path, out object? result)
    {
        result = null;
        var size = type == typeof(Vector2) ? 2 : 3;
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != size)
            return Mismatch(owner, path, $"a list of {size} numbers", value);
        Span<float> parts = stackalloc float[3];
        // Reading goes on after a bad component so that each one gets its own error, under a path
        // such as "offset[1]".
        var ok = true;
        for (var i = 0; i < size; i++)
        {
            if (TryReadNumber(owner, field, typeof(float), value[i], $"{path}[{i}]", out var part)) parts[i] = (float)part!;
            else ok = false;
        }
        if (!ok) return false;
        result = size == 2 ? new Vector2(parts[0], parts[1]) : new Vector3(parts[0], parts[1], parts[2]);
        return true;
    }

    private bool TryReadText(Declared owner, ContentSchema.TextType text, JsonElement value, string path, out object? result)
    {
        result = null;
        if (value.ValueKind != JsonValueKind.String) return Mismatch(owner, path, text.Expected, value);
        // A null from the parser means the text is not a valid value. Mismatch returns false, so
        // the expression below both reports and fails.
        result = text.Parse(value.GetString()!);
        return result is not null || Mismatch(owner, path, text.Expected, value);
    }

    private object Convert(Type type, double number)
    {
        // The lookup's answer is not checked: the only caller has passed IsNumeric and ruled out
        // the built-in number types, so a converter is registered.
        _schema.TryGetNumber(type, out var fromNumber);
        return fromNumber(number);
    }

    private bool TryReadEnum(Declared owner, Type type, JsonElement value, string path, out object? result)
    {
        result = null;
        var names = Enum.GetNames(type);
        // The name is matched exactly first because Enum.Parse alone would also take digits such
        // as "3" or a comma-separated list.
        if (value.ValueKind == JsonValueKind.String && Array.IndexOf(names, value.GetString()) >= 0)
        {
            result = Enum.Parse(type, value.GetString()!);
            return true;
        }
        return Mismatch(owner, path, "one of " + string.Join(", ", names), value);
    }

    private bool TryReadReference(Declared owner, Type type, JsonElement value, string path, bool allowNull, out object? result)
    {
        result = null;
        switch (value.ValueKind)
        {
            // Succeeds with a null result, so the field is explicitly set to null.
            case JsonValueKind.Null when allowNull:
                return true;
            case JsonValueKind.Null:
                return Mismatch(owner, path, $"the id of a {type.Name}", value);
            case JsonValueKind.Object:
                // Declared in the first pass; a failure there has been reported already.
                if (!_inline.TryGetValue((owner.Asset.Id, path), out var inline)) return false;
                // The asset may still be unfilled at this point, since owners come before their
                // inline assets in _declared. Sharing the instance is enough: its fields are set
                // later in the same pass.
                result = inline.Asset;
                return true;
            case JsonValueKind.String:
                var id = value.GetString()!;
                if (!_byId.TryGetValue(id, out var target)) return Error(owner, path, $"no asset has the id \"{id}\"");
                // A subtype of the field's type is accepted too.
                if (!type.IsInstanceOfType(target.Asset))
                    return Error(owner, path, $"\"{id}\" is a {target.Type.Name}, not a {type.Name}");
                result = target.Asset;
                return true;
            default:
                return Mismatch(owner, path, $"the id of a {type.Name} or an inline asset", value);
        }
    }

    private bool TryReadList(Declared owner, FieldBinding field, Type listType, Type elementType, JsonElement value, string path, out object? result)
    {
        result = null;
        if (value.ValueKind != JsonValueKind.Array) return Mismatch(owner, path, "a list", value);
        var items = new List<object?>();
        var ok = true;
        var index = 0;
        foreach (var element in value.EnumerateArray())
        {
            // The index advances for failed items as well, so reported paths match positions in
            // the file.
            if (TryRead(owner, field, elementType, element, $"{path}[{index++}]", allowNull: false, out var item)) items.Add(item);
            else ok = false;
        }
        // One bad item rejects the whole list, after the rest have been checked.
        if (!ok) return false;
        // An array has a fixed size and is filled by index, as Add would throw on it. An empty
        // JSON list gives an empty collection, not null.
        IList list = listType.IsArray
            ? Array.CreateInstance(elementType, items.Count)
            : (IList)Activator.CreateInstance(listType)!;
        for (var i = 0; i < items.Count; i++)
        {
            if (listType.IsArray) list[i] = items[i];
            else list.Add(items[i]);
        }
        result = list;
        return true;
    }

    private bool Expect(Declared owner, string path, JsonElement value, JsonValueKind kind, string expected,
        Func<JsonElement, object?> read, out object? result)
    {
        result = null;
        // The kind is checked before the read because JsonElement getters throw on a value of
        // another kind.
        if (value.ValueKind != kind) return Mismatch(owner, path, expected, value);
        result = read(value);
        return true;
    }

    private bool Mismatch(Declared owner, string path, string expected, JsonElement found) =>
        Error(owner, path, $"expected {expected}, found {Describe(found)}");

    /// <summary>
    /// Returns false without exception, so readers can report and fail in one expression. For an
    /// inline asset the error names that asset, not the one that holds it.
    /// </summary>
    private bool Error(Declared owner, string path, string message)
    {
        _errors.Add(new ContentError(owner.File, Describe(owner.Type, owner.Asset.Id), path, message));
        return false;
    }
}
