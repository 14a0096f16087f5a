/*
 * Checks that a newly found piece lights the dot on the Gear button, that a toast appears only if
 * its slot is empty, and that opening the backpack puts the dot out.
 */
namespace Quillmoor.Game.Tests.Dungeon;

public class GearNoteTests
{
    [Fact]
    public void Gear_found_in_the_dungeon_lights_the_Gear_button_and_a_piece_for_an_empty_place_says_to_put_it_on()
    {
        using var game = TestGame.InDungeon();
        Localization.Select("German");
        var note = SceneTree.FindAll<GearNote>().Single(each => each.Node.IsActive);
        Assert.False(note.dot.IsActive);

        // Picks a slot with nothing worn in it, since only such a slot brings up the toast.
        var slot = Enum.GetValues<EquipmentSlot>()
            .First(slot => DataWrapperEquipment.GetEquippedEquipmentInSlot(slot) is null);
        var id = ConfigWrapperEquipment.GetEquipmentsBySlot(slot).Keys.First();
        var first = DataWrapperEquipment.AddEquipment(id, 1, 1)!;
        Assert.True(note.dot.IsActive);
        var toast = NotifyTextController.Instance;
        Assert.Equal(GearNote.Words(), toast.contentText.Text);
        Assert.Contains(Localization.Get("text_hud_gear"), toast.contentText.Text, StringComparison.Ordinal);

        // A second piece for a place already worn lights the dot but says nothing.
        DataWrapperEquipment.Equip(first.UniqueId);
        // Emptied by hand, so that any words written for the second piece would show up as a
        // difference.
        toast.contentText.Text = "";
        DataWrapperEquipment.AddEquipment(id, 1, 1);
        Assert.Equal("", toast.contentText.Text);

        game.Tap(note.Node.Get<KitButton>());
        game.Wait(0.5);
        Assert.True(DungeonBackpackPanelController.Instance.Node.IsActive);
        Assert.False(note.dot.IsActive);
    }
}
