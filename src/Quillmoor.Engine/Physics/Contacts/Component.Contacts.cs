using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine;

// What a component hears from the colliders on its node, from those of the body on its node, and from triggers below it
// that nothing nearer listens to. The collider named is always the other one, the very child that touched.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, bool> ContactListeners = new();

    private bool? hearsContacts;

    internal bool HearsContacts => hearsContacts ??= ContactListeners.GetOrAdd(GetType(), OverridesContactCallback);

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every fixed step of an overlap, that of the enter included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also called, at once, when either collider is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Hear(ContactEvent what, Collider other, Collision? collision)
    {
        try
        {
            switch (what, collision)
            {
                case (ContactEvent.Enter, null):
                    OnTriggerEnter(other);
                    break;
                case (ContactEvent.Stay, null):
                    OnTriggerStay(other);
                    break;
                case (ContactEvent.Exit, null):
                    OnTriggerExit(other);
                    break;
                case (ContactEvent.Enter, { } hit):
                    OnCollisionEnter(hit);
                    break;
                case (ContactEvent.Stay, { } hit):
                    OnCollisionStay(hit);
                    break;
                case (ContactEvent.Exit, { } hit):
                    OnCollisionExit(hit);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static bool OverridesContactCallback(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component))
            .Select(method => method.GetBaseDefinition())
            .Any(method =>
                method.DeclaringType == typeof(Component)
                && method.GetParameters() is [{ ParameterType: var argument }]
                && (argument == typeof(Collider) || argument == typeof(Collision))
            );
}
