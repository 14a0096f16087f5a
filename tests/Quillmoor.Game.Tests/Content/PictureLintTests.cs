namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// Every picture that a finished hotel asks for while it runs exists: its rooms, furniture, staff, guests, cash and HUD,
/// and the panels that list its own things: a face for each member of staff in the job list, a picture for each entry of
/// the research track. Such addresses are put together at run time from the hotel, the level and the look, so only the
/// running scene names them all; a missing one leaves a blank where something belongs.
/// </summary>
public class PictureLintTests
{
    [Theory, MemberData(nameof(ContentLint.Hotels), MemberType = typeof(ContentLint))]
    public void Every_picture_that_a_finished_hotel_asks_for_exists(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        game.Wait(20);
        JobAssignUI.Instance.Show();
        game.Wait(0.5);
        JobAssignUI.Instance.OnClickClose();
        ResearchUI.ShowStatic();
        game.Wait(0.5);

        var missing = Assets.Missed.Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, $"{hotel} asks for what nothing serves:\n{string.Join('\n', missing)}");
    }
}
