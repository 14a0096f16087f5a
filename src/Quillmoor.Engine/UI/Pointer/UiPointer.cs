namespace Quillmoor.Engine;

/// <summary>What the pointer would meet in the interface. Points are screen pixels from the bottom left.</summary>
public static class UiPointer
{
    /// <summary>The joystick's area counts too, while its canvas receives the pointer.</summary>
    public static bool IsOverUi => HitAt(Input.PointerPosition) is not null;

    /// <summary>The top node that stops the pointer at a point.</summary>
    public static UiNode? HitAt(Vector2 point) => App.Local<CanvasStack>().Hit(point);

    /// <summary>Every node that would stop the pointer at a point, the top one first.</summary>
    public static List<UiNode> AllAt(Vector2 point)
    {
        var hits = new List<UiNode>();
        App.Local<CanvasStack>().Hit(point, hits);
        return hits;
    }

    /// <summary>The control that a click at a point would go to, interactable or not.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => PointerRouter.PressTargetOf(HitAt(point));
}
