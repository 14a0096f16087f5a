namespace Quillmoor.Drelm;

/// <summary>The reply of a property read: the properties by key. Other members of the reply are ignored.</summary>
public sealed class UserProperties
{
    public Dictionary<string, object?>? data;
}

/// <summary>The reply to a claim. Only whether the claim went through is kept.</summary>
public sealed class NotificationDataItem;
