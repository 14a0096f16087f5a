namespace Quillmoor.Game.Hotel;

/// <summary>
/// A piece of bedroom furniture, worked clean like any hold-to-work object. The room turns it dirty when a guest gets
/// up and sets it burning in a fire; completing it cleans it or puts its fire out.
/// </summary>
public sealed class Furniture : ObjectCanActive
{
    private const float FirstLookDelay = 0.1f;

    public SoundClip? cleanClip = Sounds.Cleaning;
    public SoundClip? fireClip = Sounds.Extinguishing;
    public Node? fireFx;

    /// <summary>The fire bar; its animator drives the work while the piece burns.</summary>
    public Node? fireSlider;

    /// <summary>Points at a dirty piece until the hotel's first quest is done.</summary>
    public Node? arrowTutorial;

    /// <summary>The marker that the room's cleaning tutorial switches.</summary>
    public Node? cleanUI;

    /// <summary>Clean, or out of service.</summary>
    public bool isActiveDone;
    public required BedRoom bedRoom;

    /// <summary>The piece's picture, for each level, skin and state.</summary>
    public required FurnitureLook look;
    public SoundClip? OnCompleteClip = Sounds.PieceLost;
    public Node? cleanFx;
    public Node? extinguisherFx;
    public bool isFireState;

    /// <summary>Entry n - 1 belongs to skin n.</summary>
    public List<string> keySkinIds = ["1", "2", "3"];

    public bool IsFireState => isFireState;

    protected override void OnEnable()
    {
        look.Node.SetActive(true);
        base.OnEnable();
        base.CompleteActive(false);
        isActiveDone = true;
        PlayAnim(FirstLookDelay);
        if (bedRoom.CanUse())
            bedRoom.ChangeToCanUse(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        look.Node.SetActive(false);
    }

    /// <summary>Turns dirty: its work area opens at full durability.</summary>
    public void BaseRespawn()
    {
        arrowTutorial?.SetActive(!DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL));
        base.Respawn();
        if (objectGiveResource.activeFx is not null && cleanFx is not null)
            objectGiveResource.activeFx = cleanFx;
        fireFx?.SetActive(false);
        isActiveDone = false;
        PlayAnim("dirty", false, 0);
    }

    /// <summary>Cleaned, or its fire put out.</summary>
    public override void CompleteActive(bool playSound)
    {
        base.CompleteActive(playSound);
        objectGiveResource.OnActiveClip = cleanClip;
        isFireState = false;
        objectGiveResource.animtor = animator;
        fireSlider?.SetActive(false);
        fireFx?.SetActive(false);
        arrowTutorial?.SetActive(false);
        isActiveDone = true;
        PlayAnim("clean", false, 0);
        if (objectGiveResource.isPlayerInteraction)
            Bus.Send(KeshMessageType.OnPlayerCleanRoom);
        if (bedRoom.CheckCleanDone())
            bedRoom.ChangeToCanUse(playSound);
    }

    public override void ChangeToFireState()
    {
        if (extinguisherFx is not null)
            objectGiveResource.activeFx = extinguisherFx;
        objectGiveResource.OnActiveClip = fireClip;
        isFireState = true;
        fireSlider?.SetActive(true);
        objectGiveResource.animtor = fireSlider?.Find<Animator>() ?? animator;
        fireFx?.SetActive(true);
        look.Show(Tidiness.Dirty);
    }

    /// <summary>The giver's own respawn never dirties a piece: only the room does.</summary>
    public override void Respawn() { }

    /// <summary>Lost to a fire: done, without a look of its own, and the room is not told.</summary>
    public void ChangeToDisable()
    {
        base.CompleteActive(false);
        isFireState = false;
        objectGiveResource.animtor = animator;
        fireSlider?.SetActive(false);
        fireFx?.SetActive(false);
        if (CameraController.IsRendered(Node.Position, 0.3f))
            AudioManager.Instance.PlayOneShot(OnCompleteClip, overlap: true);
        isActiveDone = true;
    }

    /// <summary>A guest lies on it.</summary>
    public void OnCustomerUsing() => PlayAnim("sleep", false, 0);

    /// <summary>Takes the look of a room level and skin, given as their two digits joined by "_".</summary>
    public void LoadSkin(string skinId)
    {
        var level = skinId[0] - '0';
        var skin = skinId[^1] - '0';
        if (skin < 1 || skin > keySkinIds.Count)
        {
            Log.Error($"khong thay skin co id : h{HotelDigit}_{id}_{skinId}");
            return;
        }
        var realIdSkin = $"{skinId[0]}_{keySkinIds[skin - 1]}";
        look.Wear(
            level,
            int.TryParse(keySkinIds[skin - 1], out var key) ? key : skin,
            $"h{HotelDigit}_{id}_{realIdSkin}"
        );
    }

    /// <summary>Plays a state of the piece after a delay, if its node is itself shown.</summary>
    public void PlayAnim(string anim, bool isLoop, float delay)
    {
        if (!Node.ActiveSelf || !Node.IsActive)
            return;
        if (delay <= 0)
            look.Play(anim);
        else
            this.DelayInvoke(() => look.Play(anim), delay);
    }

    /// <summary>Shows it clean or dirty, as it is.</summary>
    public void PlayAnim(float delay) => PlayAnim(isActiveDone ? "clean" : "dirty", false, delay);

    public void ShowUI() => cleanUI?.SetActive(true);

    public void HideUI() => cleanUI?.SetActive(false);

    private static char HotelDigit => DataWrapperMap.CurrentMap.id[^1];
}
