/*
 * Plays the opening of the game as a player would, from the first stay through three purchases,
 * and checks the first-time funnel that this leaves behind.
 */
namespace Quillmoor.Game.Tests.Services;

public sealed class FirstMinutesTests
{
    [Fact]
    public void The_first_minutes_log_every_first_time_step_once_and_in_order()
    {
        using var game = new TestGame();
        game.WaitForHotel();
        game.PlayFirstStay();
        game.WaitUntil(() => DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST) && game.CanWalk, 20);
        game.ReadStory();

        foreach (var id in new[] { "rm_0_2", "rm_0_3", "cl_0_1" })
        {
            var building = (BaseBuilding)MapManager.Instance.GetObjectByExactlyId(id)!;
            game.WaitUntil(() => building.focusUnlock is { IsActive: true } && game.CanWalk, 30);
            // Cash is topped up before each purchase, so that earning it doesn't decide whether
            // the building opens within 30 seconds.
            game.With(cash: 5000);
            game.Player.WalkTo(building.focusUnlock!.Position);
            game.WaitUntil(() => building.Level > 0, 30);
        }
        game.Wait(2);

        var steps = DrelmControllerTests
            .Sent("funnel_log")
            .Where(e => e["funnelName"] == "FTUE_Ver>=0.5.1")
            .Select(e => e["actionName"]);
        // Enum names come in the order of their values, so a step that is missing, repeated or out
        // of turn fails this comparison.
        Assert.Equal(Enum.GetNames<DrelmController.DrelmFunnelFTUE>(), steps);
    }
}
