/*
 * Checks that a game set up partway through a hotel's story, or at its end, has the buildings,
 * zones, level and open quests that go with it. After and Finished bring the story to that point,
 * and the assertions read the result through the data wrappers.
 */
namespace Quillmoor.Game.Tests;

public class StoryTests
{
    [Fact]
    public void A_story_starts_with_what_its_quests_have_built()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_1_1");

        Assert.Equal(3, DataWrapperBuilding.GetBuilding("rm_0_3").Level);
        Assert.Equal(1, DataWrapperBuilding.GetBuilding("st_7_1").Level);
        // The room of the quest that is still open, q_rm_1_2_1, must not be built ahead of it.
        Assert.Equal(0, DataWrapperBuilding.GetBuilding("rm_1_2").Level);
        Assert.True(ZoneManager.Instance.GetZoneObject("Surface_1_1")?.IsUnlock);
        Assert.Equal(4, DataWrapperInfo.Level);
        Assert.Equal(["q_rm_1_2_1", "q_m1"], game.OpenQuests);
        Assert.DoesNotContain(game.Log, line => line.ToString().Contains("---> done"));
    }

    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_5")]
    public void A_finished_hotel_is_at_its_top_level_with_no_quest_left(string hotelId)
    {
        using var game = new TestGame().Finished(hotelId);

        Assert.Equal(hotelId, DataWrapperMap.CurrentMap.id);
        Assert.Empty(game.OpenQuests);
        Assert.Equal(ConfigWrapperLevel.MaxLevelHotel(), DataWrapperInfo.Level);
        Assert.Equal("MAX", TopRegionController.Instance.expText.Text);
    }
}
