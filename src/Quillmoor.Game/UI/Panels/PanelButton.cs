namespace Quillmoor.Game.UI;

/// <summary>
/// A floating button over a building, shown while the player stands in the trigger volume on its node, that opens its
/// panel on a tap. The button's own <see cref="ButtonCollider"/> takes the touch and squeezes it.
/// </summary>
public abstract class PanelButton : Component
{
    public required Node button;
    public required Collider touchCollider;

    /// <summary>Whether the button may come up for a player who walks in.</summary>
    protected virtual bool CanShow => true;

    /// <summary>Whether the button stays up for a player who walks out.</summary>
    protected virtual bool StaysUp => false;

    protected abstract void Open();

    protected override void OnStart() => SetShown(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER && CanShow)
            SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Constants.Tag.PLAYER && !StaysUp)
            SetShown(false);
    }

    public void OnClick() => Hud.WhenCameraRests(Open);

    protected void SetShown(bool shown)
    {
        button.SetActive(shown);
        touchCollider.Enabled = shown;
    }
}

/// <summary>Puts panel buttons over buildings.</summary>
public static class PanelButtons
{
    private const float ButtonSide = 110;
    private const int ButtonOrder = 8;

    /// <summary>
    /// A round button <paramref name="height"/> units over the node, shown while the player stands in
    /// <paramref name="area"/>.
    /// </summary>
    public static T AddPanelButton<T>(
        this Node parent,
        Collider area,
        string icon,
        float height,
        Func<Node, Collider, T> make
    )
        where T : PanelButton
    {
        var node = parent.AddChild(typeof(T).Name).Add(area).Node;
        var canvas = node.AddWorldCanvas(new Vector2(0, height), ButtonOrder);
        var button = canvas.AddRoundButton(Palette.Amber, icon, ButtonSide).Node;
        var touch = button.Add(new BoxCollider(ButtonSide, ButtonSide) { IsTrigger = true, IsQueryOnly = true });
        var panelButton = node.Add(make(canvas, touch));
        button.Add(new ButtonCollider { button = button }).onClick.Bind(panelButton.OnClick);
        return panelButton;
    }
}
