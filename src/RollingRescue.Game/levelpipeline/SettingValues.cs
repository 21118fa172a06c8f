using System.Collections;
using System.Globalization;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// Turns the text of a setting into a value of a field's type. Failures say what was expected.
public static class SettingValues
{
    /// Thrown for a value that does not fit; the loader adds file, line and column.
    public sealed class BadValue : Exception
    {
        public BadValue(string message) : base(message) { }
    }

    /// <summary>
    /// The length counts the '#', so "#8fd3ff" (7) passes and "8fd3ff" (6) does not. ParseSingle
    /// asks this before Color.FromHex, so malformed text ends as a BadValue.
    /// </summary>
    public static bool IsHexColor(string text) =>
        text.Length is 7 or 9 && text[0] == '#' && text.Skip(1).All(Uri.IsHexDigit);

    /// Whether a field of this type can be set from a level file at all.
    public static bool CanSet(Type t)
    {
        // Only one level of nesting is unwrapped: int[] is judged by int, but int[][] by int[],
        // which CanSetSingle refuses.
        if (ElementType(t) is { } element) return CanSetSingle(element);
        return CanSetSingle(t);
    }

    static bool CanSetSingle(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(bool) || t == typeof(string) || t.IsEnum
        || t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Color) || IsReference(t);

    public static bool IsReference(Type t) => t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);

    /// <summary>
    /// Null means "not a collection", and sends both CanSet and Parse down their single-value path.
    /// </summary>
    static Type ElementType(Type t)
    {
        if (t.IsArray) return t.GetElementType();
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return t.GetGenericArguments()[0];
        return null;
    }

    /// <paramref name="resolve"/> finds the object behind an id, or returns null.
    public static object Parse(Type t, string text, Func<string, GameObject> resolve)
    {
        var element = ElementType(t);
        if (element == null) return ParseSingle(t, text, resolve);
        // Splitting "" would give one empty item, so empty text is turned into an empty collection
        // here. A gap inside the text still counts: "1,,2" has three items, and the blank one
        // fails for int.
        var items = text.Length == 0 ? Array.Empty<string>() : text.Split(',');
        var values = items.Select(item => ParseSingle(element, item, resolve)).ToArray();
        if (t.IsArray)
        {
            // The array is created with the real element type, because reflection will not store
            // an object[] in an int[] field.
            var array = Array.CreateInstance(element, values.Length);
            for (int i = 0; i < values.Length; i++) array.SetValue(values[i], i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(t);
        foreach (var v in values) list.Add(v);
        return list;
    }

    static object ParseSingle(Type t, string text, Func<string, GameObject> resolve)
    {
        if (t == typeof(string)) return text;
        if (t == typeof(int))
            return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i) ? i : throw new BadValue($"expected a whole number, got \"{text}\"");
        if (t == typeof(float)) return Float(text);
        if (t == typeof(double)) return (double)Float(text);
        if (t == typeof(bool))
            return text switch { "true" => true, "false" => false, _ => throw new BadValue($"expected true or false, got \"{text}\"") };
        if (t.IsEnum)
        {
            // The exact, case-sensitive name is checked first because Enum.Parse alone would also
            // take numbers such as "7".
            var names = Enum.GetNames(t);
            return names.Contains(text) ? Enum.Parse(t, text) : throw new BadValue($"expected one of {string.Join(", ", names)}, got \"{text}\"");
        }
        if (t == typeof(Vector2))
        {
            // Parts are separated by ';' because ',' already separates items: "1;2,3;4" for a
            // Vector2[] gives (1, 2) and (3, 4).
            var p = Parts(text, 2, "x;y");
            return new Vector2(p[0], p[1]);
        }
        if (t == typeof(Vector3))
        {
            var p = Parts(text, 3, "x;y;z");
            return new Vector3(p[0], p[1], p[2]);
        }
        if (t == typeof(Color))
            return IsHexColor(text) ? Color.FromHex(text) : throw new BadValue($"expected a colour #rrggbb or #rrggbbaa, got \"{text}\"");
        if (IsReference(t)) return Reference(t, text, resolve);
        throw new BadValue($"a {t.Name} can not be set from a level file");
    }

    static object Reference(Type t, string text, Func<string, GameObject> resolve)
    {
        if (!text.StartsWith('@') || text.Length == 1) throw new BadValue($"expected a reference @id, got \"{text}\"");
        var id = text[1..];
        var target = resolve(id) ?? throw new BadValue($"expected the id of an object of this level; there is no \"{id}\"");
        if (t == typeof(GameObject)) return target;
        if (t == typeof(Transform)) return target.transform;
        // The first component that fits wins, and subclasses of the field's type fit too.
        foreach (var c in target.GetComponentsInChildren<Component>())
            if (t.IsInstanceOfType(c)) return c;
        throw new BadValue($"expected @{id} to have a {t.Name}; it has none");
    }

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point on every machine; IsFinite turns away
    /// "NaN" and infinities, which TryParse can accept.
    /// </summary>
    static float Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)
            ? f : throw new BadValue($"expected a number, got \"{text}\"");

    static float[] Parts(string text, int count, string shape)
    {
        var parts = text.Split(';');
        if (parts.Length != count) throw new BadValue($"expected {shape}, got \"{text}\"");
        // ToArray makes the lazy Select run inside the try, so a bad part is caught here and
        // reported with the whole text and expected shape.
        try { return parts.Select(Float).ToArray(); }
        catch (BadValue) { throw new BadValue($"expected {shape} with numbers, got \"{text}\""); }
    }
}
