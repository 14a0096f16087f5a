namespace Quillmoor.Game.World;

/// <summary>A source that can be worked once only: once spent it stays spent, also after a restart.</summary>
public sealed class ResourceUnrespawnable : Component
{
    /// <summary>Fixed for each placed source, so that it is known again after a restart.</summary>
    public string uniqueId = "";
    public required ObjectGiveResource objectGiveResource;
    public required SpriteRenderer picture;
    public Sprite? spriteActive;
    public Sprite? spriteInactive;

    public bool IsSpent => DataWrapperTimestamp.GetTimestamp(uniqueId) != 0;

    protected override void OnStart()
    {
        if (uniqueId.Length == 0)
            uniqueId = Utils.GenerateRandomString(10);
        objectGiveResource.Respawnable = false;
        if (IsSpent)
        {
            Spend();
            return;
        }
        picture.Sprite = spriteActive ?? picture.Sprite;
        objectGiveResource.onCompleteActive.AddListenerOnce(_ =>
        {
            DataWrapperTimestamp.SetTimestamp(uniqueId, 1);
            Spend();
        });
    }

    private void Spend()
    {
        picture.Sprite = spriteInactive ?? picture.Sprite;
        objectGiveResource.Enabled = false;
    }
}
