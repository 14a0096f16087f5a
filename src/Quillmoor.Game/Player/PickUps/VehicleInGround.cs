namespace Quillmoor.Game.Player;

/// <summary>
/// A pick-up on the floor: a vehicle to ride, or a case of cash. Standing still on it offers it in its popup, free the
/// first time.
/// </summary>
public sealed class VehicleInGround : Component
{
    public const float LookScale = 0.35f;

    public string vehicleId = "";
    public required string keyFirstTime;

    /// <summary>A popup with a <see cref="VehiclePopup"/> or a <see cref="CashPopup"/>.</summary>
    public required Template VehiclePopup;
    public Node? arrowTutorial;
    public required Node freeText;
    public required Node spawnPos;
    public bool showedPopup;
    private bool waitsForStep;

    public string ID => vehicleId;

    public void Init(string id)
    {
        vehicleId = id;
        if (id.Length == 0)
            return;
        LoadLook(this, id, spawnPos, () => vehicleId == id);
        var isFirst = !Prefs.HasKey(keyFirstTime);
        freeText.SetActive(isFirst);
        arrowTutorial?.SetActive(isFirst);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (showedPopup || other.Node.Find<PlayerController>() is not { } player)
            return;
        // A pad that the player stops on beside the pick-up comes first: its offer waits until the player steps off
        // and stops again, so that it holds neither the payment nor what the payment starts.
        if (other.Node.Find<Deliverer>() is { IsAtPoint: true })
        {
            waitsForStep = true;
            return;
        }
        if (player.IsMoving)
            waitsForStep = false;
        if (player.IsMoving || waitsForStep)
            return;
        showedPopup = true;
        QueueOffer(
            VehiclePopup,
            popup =>
            {
                if (popup.Find<VehiclePopup>() is { } ride)
                    ride.Init(vehicleId, this);
                else if (popup.Find<CashPopup>() is { } cash)
                    cash.Init(vehicleId, this);
                else
                {
                    PopupManager.Instance.RemovePopupToQueue(popup);
                    popup.Destroy();
                }
            }
        );
    }

    /// <summary>Shows the look addressed by <paramref name="id"/> under <paramref name="spawnPos"/>, if it is still wanted when it comes.</summary>
    internal static void LoadLook(Component owner, string id, Node spawnPos, Func<bool> isWanted) =>
        Assets.Load<Template>(
            id,
            look =>
            {
                if (!owner.IsGone && look is not null && isWanted())
                    look.Spawn(spawnPos).LocalScale = new Vector2(LookScale);
            }
        );

    /// <summary>Makes a copy of an offer's popup and queues it with the host.</summary>
    internal static void QueueOffer(Template template, Action<Node> onShow)
    {
        var popup = template.Build();
        popup.SetActive(false);
        PopupManager.Instance.Node.AddChild(popup);
        PopupManager.Instance.AddPopupToQueue(popup, () => onShow(popup));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<PlayerController>() is null)
            return;
        showedPopup = false;
        waitsForStep = false;
    }
}

/// <summary>A case of cash that a scene may lay by hand; it goes by itself after 170 s.</summary>
public sealed class ValiCashInGround : Component
{
    public const float LifeSeconds = 170;

    public string cashId = "";
    public required Template VehiclePopup;
    public required Node spawnPos;
    public bool showedPopup;

    public void Init(string id)
    {
        cashId = id;
        if (id.Length == 0)
            return;
        VehicleInGround.LoadLook(this, id, spawnPos, () => true);
        this.DelayInvoke(Node.Destroy, LifeSeconds);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (showedPopup || other.Node.Find<PlayerController>() is not { IsMoving: false })
            return;
        showedPopup = true;
        VehicleInGround.QueueOffer(VehiclePopup, _ => { });
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<PlayerController>() is not null)
            showedPopup = false;
    }
}

/// <summary>Holds where a rider sits; it does nothing by itself.</summary>
public sealed class VehicleController : Component
{
    public Node? playerPoint;
}
