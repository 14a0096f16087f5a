/*
 * Checks how the typed device settings sit on the raw integer preferences: what they return when
 * no key is stored, and what they write.
 */
namespace Quillmoor.Game.Tests.Data;

public sealed class PlayerPrefControllerTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_device_has_the_defaults_and_only_a_stored_1_is_true()
    {
        Prefs.DeleteAll();
        Assert.Equal(
            ("Surface_1", true, "", MapMode.Surface, false),
            (
                PlayerPrefController.CurrentMap,
                PlayerPrefController.Notification,
                PlayerPrefController.CurrentVehicle,
                PlayerPrefController.CurrentMapMode,
                PlayerPrefController.HardMode
            )
        );

        PlayerPrefController.HardMode = true;
        PlayerPrefController.CurrentMapMode = MapMode.Dungeon;
        Assert.Equal((1, 1), (Prefs.GetInt("HardMode"), Prefs.GetInt("CurrentMapMode")));

        // With no key stored Notification is true, so the false below comes from the stored 2:
        // just a 1 reads as true.
        Prefs.SetInt("Notification", 2);
        Assert.False(PlayerPrefController.Notification);
    }
}
