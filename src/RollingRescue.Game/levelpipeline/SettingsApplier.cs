/*
 * Applies one setting in a fixed order: find the component and member, check that the type can be
 * set, parse the text, check the range, then write by reflection. Each failed step throws a
 * LevelFormatException with the file and position, before anything is written, so a refused
 * setting leaves the component as it was.
 */
using System.Reflection;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// Sets a level file's settings on the public fields and properties of a built object's components.
public static class SettingsApplier
{
    public static void Apply(GameObject obj, LevelSetting s, string file, Func<string, GameObject> resolve)
    {
        var (component, member) = Find(obj, s, file);
        // Member returns only fields and properties, so whatever is not a FieldInfo can be cast to
        // PropertyInfo.
        var type = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
        if (!SettingValues.CanSet(type))
            throw new LevelFormatException(file, s.line, s.column, $"{component.GetType().Name}.{s.field} is a {type.Name}, which a level file can not set");
        object value;
        try { value = SettingValues.Parse(type, s.value, resolve); }
        catch (SettingValues.BadValue e)
        {
            // BadValue knows only the text, so the place is added here. Errors about the value
            // point at valueColumn, those about the component or field at column.
            throw new LevelFormatException(file, s.line, s.valueColumn, $"{s.key}: {e.Message}");
        }
        if (SettingRanges.Check(s.field, value) is { } outOfRange)
            throw new LevelFormatException(file, s.line, s.valueColumn, $"{s.key}: {outOfRange}, got \"{s.value}\"");
        if (member is FieldInfo field) field.SetValue(component, value);
        else ((PropertyInfo)member).SetValue(component, value);
    }

    static (Component, MemberInfo) Find(GameObject obj, LevelSetting s, string file)
    {
        if (s.component != null)
        {
            // The name must equal the class name exactly; with several of that class, the first
            // one found is used.
            var named = obj.GetComponentsInChildren<Component>().FirstOrDefault(c => c.GetType().Name == s.component);
            if (named == null)
                throw new LevelFormatException(file, s.line, s.column, $"expected a component of {obj.name}: {Names(obj.GetComponentsInChildren<Component>())}; it has no {s.component}");
            var m = Member(named.GetType(), s.field)
                ?? throw new LevelFormatException(file, s.line, s.column, $"expected a public field of {s.component}; it has no \"{s.field}\"");
            return (named, m);
        }
        // Components on the object itself take precedence, and children are searched only when it
        // has no match. A field on both the object and a child therefore goes to the object, while
        // one on two components at the same stage is refused as ambiguous.
        var own = Matches(obj.Components, s.field);
        var matches = own.Count > 0 ? own : Matches(obj.GetComponentsInChildren<Component>().Except(obj.Components), s.field);
        if (matches.Count == 0)
            throw new LevelFormatException(file, s.line, s.column, $"expected a public field of {obj.name} ({Names(obj.GetComponentsInChildren<Component>())}); none has \"{s.field}\"");
        if (matches.Count > 1)
            throw new LevelFormatException(file, s.line, s.column, $"\"{s.field}\" is on {Names(matches.Select(m => m.Item1))}; write Component.{s.field}");
        return matches[0];
    }

    static List<(Component, MemberInfo)> Matches(IEnumerable<Component> components, string field)
    {
        var list = new List<(Component, MemberInfo)>();
        foreach (var c in components)
            if (Member(c.GetType(), field) is { } m) list.Add((c, m));
        return list;
    }

    static MemberInfo Member(Type t, string name)
    {
        // Readonly fields and properties without a public setter count as absent, so they are
        // reported as missing rather than failing at SetValue. Statics are left out by the
        // Instance flag.
        var field = t.GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field != null && !field.IsInitOnly) return field;
        var prop = t.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);
        return prop != null && prop.CanWrite && prop.SetMethod.IsPublic ? prop : null;
    }

    /// <summary>
    /// Distinct names a class once in a message, however many components share it.
    /// </summary>
    static string Names(IEnumerable<Component> components) => string.Join(", ", components.Select(c => c.GetType().Name).Distinct());
}
