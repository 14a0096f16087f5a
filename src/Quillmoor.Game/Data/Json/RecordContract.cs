using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game.Data;

/// <summary>
/// What a record looks like in JSON. Its members are its public fields, and whatever else is marked
/// <see cref="JsonIncludeAttribute"/>, in the order of declaration with those of the base record first. A member that
/// the text lacks or sets to null keeps what the constructor gave it. Null is never written: an unset member becomes
/// "", [] or a blank record.
/// </summary>
internal static class RecordContract
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Apply(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        if (record.CreateObject is null && record.Type.GetConstructor(AnyInstance, []) is { } constructor)
            record.CreateObject = () => constructor.Invoke(null);

        var members = record.Properties.Where(IsStored).OrderBy(member => Depth(member.DeclaringType)).ToList();
        record.Properties.Clear();
        foreach (var member in members)
        {
            // A read-only field has no setter of its own, and skipping it would silently lose what was saved.
            if (member is { Set: null, AttributeProvider: FieldInfo field })
                member.Set = field.SetValue;
            if (!member.PropertyType.IsValueType)
                ShutOutNull(member);
            record.Properties.Add(member);
        }
    }

    private static bool IsStored(JsonPropertyInfo member) =>
        member.Get is not null
        && member.AttributeProvider is MemberInfo declaration
        && (declaration is FieldInfo || declaration.IsDefined(typeof(JsonIncludeAttribute)));

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private static void ShutOutNull(JsonPropertyInfo member)
    {
        if (member.Get is { } get)
            member.Get = owner => get(owner) ?? Blank(member.PropertyType);

        if (member.Set is not { } set)
            return;

        member.Set = (owner, value) =>
        {
            if (value is not null)
                set(owner, value);
        };
    }

    private static object? Blank(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        return type.IsAssignableTo(typeof(IEnumerable))
            ? Activator.CreateInstance(type)
            : RuntimeHelpers.GetUninitializedObject(type);
    }
}
