using System.Reflection;

namespace Quillmoor.Game.Framework;

/// <summary>Copies one component's settings onto another.</summary>
public static class ComponentExtension
{
    private const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Copies the properties and fields that the type itself declares; null if the two types differ.</summary>
    public static T? GetCopyOf<T>(this Component component, T other)
        where T : Component
    {
        var type = component.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(component, property.GetValue(other));
            }
            catch (Exception error)
                when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // A property that refuses its value is left as it is.
            }
        }
        foreach (var field in type.GetFields(OwnMembers))
            field.SetValue(component, field.GetValue(other));
        return (T)component;
    }

    public static T? AddComponent<T>(this Node node, T toAdd)
        where T : Component, new() => node.Add<T>().GetCopyOf(toAdd);
}
