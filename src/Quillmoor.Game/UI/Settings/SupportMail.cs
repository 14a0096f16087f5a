namespace Quillmoor.Game.UI;

/// <summary>The mail to the support, with what they need to know of the device in its subject.</summary>
public static class SupportMail
{
    /// <summary>
    /// Every inserted value is percent-encoded, so that a blank, "&amp;" or "#" in a device's name or a translation stays
    /// part of its field.
    /// </summary>
    public static string Link()
    {
        var device = DeviceInfo.Current;
        var type = ManagerContainer.GetManager<PlayerClassifyController>()?.GetPlayerClassifyLevel() ?? 0;
        var body = GameUtils.GetTranslateText("text_content_contact");
        return $"mailto:{GameSettings.Text("game.supportMail")}?subject=Quillmoor%20Feedback_id___{Escape(device.UniqueId)}"
            + $"__{Escape(device.Model)}__{Escape(device.AppVersion)}__Type:{type}&body={Escape(body)}";
    }

    private static string Escape(string value) => Uri.EscapeDataString(value);
}
