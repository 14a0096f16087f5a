namespace Quillmoor.Game.Player;

/// <summary>Puts the running buffs under the buttons on the right: a face, a bar that fills as time runs out, the time.</summary>
public static class BuffDurationLayout
{
    private const float BarWidth = 104;
    private const float BarHeight = 16;
    private const float ClockHeight = 40;

    /// <summary>The button, and the time under it.</summary>
    private const float EntryHeight = Hud.SideButtonSize + ClockHeight + 14;

    public static BuffDurationUI AddTo(Hud hud)
    {
        var column = hud.RightColumn;
        // Each with its word, so that a crown or a vehicle with a clock under it says what it is.
        var vip = AddEntry(column, BuffCatalog.VipWait, "crown", Palette.Amber, ("text_buff_vip", "VIP"));
        var doubler = AddEntry(
            column,
            BuffCatalog.CashDoubler,
            DataWrapperInfo.HotelCurrency,
            Palette.Green,
            ("text_buff_cash", "Cash")
        );
        doubler.Button.AddBadge("x2", Palette.Red);
        var ride = AddEntry(
            column,
            Constants.ID.BUFF_SPEED,
            Constants.ID.BUFF_SPEED,
            Palette.Blue,
            ("text_buff_speed", "Speed")
        );

        var display = column.Add(
            new BuffDurationUI { icons = [vip.Icon, doubler.Icon, ride.Icon], iconVehicle = ride.Button.Icon }
        );
        vip.Button.OnClick(display.OnClickCustomerVip);
        return display;
    }

    private static (BuffIcon Icon, KitButton Button) AddEntry(
        UiNode column,
        string buffId,
        string icon,
        Color color,
        Words caption
    )
    {
        var entry = column.AddNode(buffId).Sized(Hud.SideButtonSize, EntryHeight).Hidden();
        var button = entry.AddIconButton(color, icon, caption, side: Hud.SideButtonSize).At(Anchor.Top);
        var bar = button
            .AddBar(BarWidth, BarHeight, color)
            .CenteredOn(Anchor.Bottom, 0, 4)
            .OutsideLayout()
            .ClickThrough();
        var clock = entry
            .AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.85f), ClockHeight))
            .Sized(Hud.SideButtonSize, ClockHeight)
            .At(Anchor.Bottom)
            .ClickThrough();
        var countdown = clock.AddLabel(TextStyle.Small).Fill(left: 8, right: 8);
        return (new BuffIcon(buffId, entry, bar, countdown), button);
    }
}
