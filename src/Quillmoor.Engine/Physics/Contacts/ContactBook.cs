using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Keeps a world's contacts from step to step and reports their beginning, lasting and end.</summary>
/// <remarks>
/// Any callback may switch colliders off. That only marks entries as ended, so the list holds still while it is walked.
/// </remarks>
internal sealed class ContactBook
{
    private readonly List<Contact> found = [];
    private List<Contact> contacts = [];
    private List<Contact> spare = [];

    /// <summary>Enters a pair that touches in this step.</summary>
    public void Note(in Contact contact) => found.Add(contact);

    /// <summary>Reports the exits, then pair by pair the enter, if it is new, and the stay.</summary>
    public void Report()
    {
        MergeFound();
        var all = CollectionsMarshal.AsSpan(contacts);
        foreach (ref var contact in all)
        {
            if (contact.HasParted)
                End(ref contact);
        }
        foreach (ref var contact in all)
        {
            Enter(ref contact, ref contact.OlderHasEntered, contact.Older, contact.Newer);
            Enter(ref contact, ref contact.NewerHasEntered, contact.Newer, contact.Older);
            Tell(contact, ContactEvent.Stay, contact.Older, contact.Newer);
            Tell(contact, ContactEvent.Stay, contact.Newer, contact.Older);
        }
    }

    /// <summary>Reports the exits of a collider that is being switched off, inside the call.</summary>
    public void EndAllOf(Collider collider)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (contact.Older == collider || contact.Newer == collider)
                End(ref contact);
        }
    }

    private void MergeFound()
    {
        found.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        var next = 0;
        foreach (ref readonly var old in CollectionsMarshal.AsSpan(contacts))
        {
            if (old.HasEnded)
                continue;
            while (next < found.Count && found[next].Key < old.Key)
                spare.Add(found[next++]);
            spare.Add(
                next < found.Count && found[next].Key == old.Key
                    ? found[next++] with
                    {
                        OlderHasEntered = true,
                        NewerHasEntered = true,
                    }
                    : old with
                    {
                        HasParted = true,
                    }
            );
        }
        spare.AddRange(CollectionsMarshal.AsSpan(found)[next..]);
        (contacts, spare) = (spare, contacts);
        spare.Clear();
        found.Clear();
    }

    private static void Enter(ref Contact contact, ref bool hasEntered, Collider own, Collider other)
    {
        if (hasEntered || contact.HasEnded)
            return;
        hasEntered = true;
        Tell(contact, ContactEvent.Enter, own, other);
    }

    private static void End(ref Contact contact)
    {
        if (contact.HasEnded)
            return;
        contact.HasEnded = true;
        if (contact.OlderHasEntered)
            Tell(contact, ContactEvent.Exit, contact.Older, contact.Newer);
        if (contact.NewerHasEntered)
            Tell(contact, ContactEvent.Exit, contact.Newer, contact.Older);
    }

    /// <summary>Tells the collider's node and its body's. A trigger that nobody there listens to tries further up.</summary>
    private static void Tell(in Contact contact, ContactEvent what, Collider own, Collider other)
    {
        if (contact.HasEnded && what != ContactEvent.Exit)
            return;
        var hasListener = TellNode(own.Node, contact, what, own, other);
        if (own.Body is { } body && body.Node != own.Node)
            hasListener |= TellNode(body.Node, contact, what, own, other);
        if (!own.IsTrigger)
            return;

        // The search ends at a body: it is a thing of its own, and what it hangs under is not its owner.
        var top = own.Body?.Node;
        for (var node = own.Node; !hasListener && node != top && node.Parent is { } parent; node = parent)
            hasListener = parent != top && TellNode(parent, contact, what, own, other);
    }

    private static bool TellNode(Node node, in Contact contact, ContactEvent what, Collider own, Collider other)
    {
        var hasListener = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.HearsContacts)
                continue;
            hasListener = true;
            if (what == ContactEvent.Exit ? HearsExit(component) : component.IsActiveAndEnabled && !contact.HasEnded)
                component.Hear(what, other, contact.SeenBy(own, other));
        }
        return hasListener;
    }

    /// <summary>What is being hidden still hears of those it loses, but not on its way into a pool or out with its scene.</summary>
    private static bool HearsExit(Component component) =>
        component is { HasWoken: true, Enabled: true, IsGone: false, Node: var node }
        && (node.IsActive || (node.Scene is { Root.IsActive: true } && !NodePool.HasTakenBack(node)));
}
