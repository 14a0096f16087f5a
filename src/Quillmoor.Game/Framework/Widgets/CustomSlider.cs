namespace Quillmoor.Game.Framework;

/// <summary>The slider of its node, either to be dragged or only to be looked at.</summary>
public sealed class CustomSlider : Component
{
    public bool CanDrag = true;

    public Slider Slider => field ??= Node.Get<Slider>();

    public void SetValue(float maxValue, float currentValue)
    {
        if (!CanDrag)
            return;
        Slider.Max = maxValue;
        Slider.Value = currentValue;
    }

    public float GetValue() => Slider.Value;

    protected override void OnStart()
    {
        Slider.Interactable = CanDrag;
        (Slider.TintTarget ?? Node.Find<Graphic>())?.ReceivesPointer = CanDrag;
        if (!CanDrag)
            Slider.Max = 1;
    }
}
