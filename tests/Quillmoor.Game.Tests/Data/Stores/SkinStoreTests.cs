/*
 * Tests which skins a new game owns, their order in the list, the mark on new ones and the sum of
 * their bonuses. The expected values come from the skin table, which one test also edits to
 * control the bonuses.
 */
namespace Quillmoor.Game.Tests.Data;

public sealed class SkinStoreTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_the_fund_and_the_pack_skins_are_owned_from_the_start_and_listed_first()
    {
        var table = ConfigWrapperSkin.GetAllSkinConfig();
        var owned = table
            .Where(skin => skin.source == 3 || skin.skin_id is "skin_main_0" or "skin_main_6" or "skin_main_14")
            .Select(skin => skin.skin_id)
            .ToList();

        var listed = DataWrapperSkin.GetAllSkinData();
        Assert.Equal(owned, listed.Where(skin => skin.IsUnlock).Select(skin => skin.ID));
        // Union keeps the first occurrence, so this is the owned skins and then the others, both
        // in table order.
        Assert.Equal(owned.Union(table.Select(skin => skin.skin_id)), listed.Select(skin => skin.ID));
    }

    [Fact]
    public void A_skin_is_new_until_it_has_been_seen()
    {
        Assert.Equal(SkinData.Seen, DataWrapperSkin.CurrentSkin.NotiNewSkin);
        DataWrapperSkin.AddSkin("skin_main_1");
        // One skin is left new and one is marked as seen, so the restart must preserve both
        // states.
        DataWrapperSkin.GetSkinById("skin_main_6").NotiNewSkin = SkinData.Seen;

        game.Restart();

        Assert.True(DataWrapperSkin.GetSkinById("skin_main_1") is { IsUnlock: true, NotiNewSkin: SkinData.MarkedNew });
        Assert.Equal(SkinData.Seen, DataWrapperSkin.GetSkinById("skin_main_6").NotiNewSkin);
    }

    [Theory]
    [InlineData(7, 7, 7)]
    [InlineData(600, 500, 100)]
    public void Only_the_first_bonus_of_an_owned_skin_counts_up_to_a_limit(int value, int income, int speed)
    {
        // skin_main_0 gives its income bonus but not its second, speed; skin_main_6 gives speed;
        // skin_main_1 is not owned and adds nothing. So 7 counts once for each sum, and 600 is cut
        // to 500 for income and 100 for speed.
        BonusSkin incomeBonus = new() { idBonus = "hotelBonus", value = value };
        BonusSkin speedBonus = new() { idBonus = "speedMove_player", value = value };
        foreach (var skin in ConfigWrapperSkin.GetAllSkinConfig())
        {
            skin.bonus = skin.skin_id switch
            {
                "skin_main_0" or "skin_main_1" => [incomeBonus, speedBonus],
                "skin_main_6" => [speedBonus],
                _ => [],
            };
        }

        Assert.Equal((income, speed), (DataWrapperSkin.GetAllBonusIncome(), DataWrapperSkin.GetAllBonusSpeedRun()));
    }
}
