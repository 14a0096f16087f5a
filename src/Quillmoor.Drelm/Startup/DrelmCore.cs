/*
 * Keeps one component as the SDK's own, through the Core slot of DrelmShared. A component claims
 * the slot when it wakes, unless a real one already holds it, in which case it removes itself.
 * Instance reads the slot and makes a decoy where it is empty, so callers need no null check.
 */
namespace Quillmoor.Drelm;

/// <summary>The SDK's one long-lived component. It speaks MessagePack.</summary>
public sealed class DrelmCore : DrelmBehaviour
{
    private readonly DrelmRequestResolver requestResolver = new();
    private readonly DrelmResponseResolver responseResolver = new();
    private bool isDecoy;

    /// <summary>The component. Where start-up made none, this makes a decoy that works but never logs in.</summary>
    public static DrelmCore Instance => Existing ?? MakeDecoy();

    private static DrelmCore? Existing => App.Local<DrelmShared>().Core.OrNull();

    public override LoginInfo GetLoginInfo(string appId) => new(appId, LoginInfo.DefaultOs);

    public override IDrelmRequestResolver GetRequestResolver() => requestResolver;

    public override IDrelmResponseResolver GetResponseResolver() => responseResolver;

    protected override void OnWake()
    {
        if (Existing is { isDecoy: false })
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        // Only a decoy can still be here. It must go before the slot is assigned, since Existing
        // would then be this component and destroy its own node.
        Existing?.Node.DestroyNow();
        App.Local<DrelmShared>().Core = this;
        SceneTree.Keep(Node);
        SetRequestContentType(RequestContentType.MessagePack);
        base.OnWake();
    }

    private static DrelmCore MakeDecoy()
    {
        LogUtil.LogError("Drelm is NOT set up!!! Please drag DrelmObject to the scene and fill in appId");
        return SceneTree.Kept.Root.AddChild("Drelm Decoy").Add(new DrelmCore { isDecoy = true });
    }
}
