namespace Quillmoor.Game.UI;

/// <summary>A toggle that clicks as the buttons do.</summary>
public class KitToggle(bool isOn = false) : Toggle(isOn)
{
    protected override void OnClick()
    {
        ButtonAudioClick.PlayFeedback(Sounds.Click);
        base.OnClick();
    }
}
