/*
 * Runs Initialize on each table in list order, since some tables read others that must already be
 * filled, and logs and passes over a table that throws InvalidDataException so that the later ones
 * still load.
 */
namespace Quillmoor.Game.Data;

/// <summary>Reads every table at start-up.</summary>
public sealed class ConfigManager : GameManager
{
    /// <summary>The hotel table precedes those of levels and funds, and the upgrade table that of buildings.</summary>
    public List<BaseConfigWrapper> configHolders { get; init; } =
    [
        new ConfigWrapperCommon(),
        new ConfigWrapperMap(),
        new ConfigWrapperLevel(),
        new ConfigWrapperHotelFund(),
        new ConfigWrapperZone(),
        new ConfigWrapperUpgrade(),
        new ConfigWrapperBuilding(),
        new ConfigWrapperQuest(),
        new ConfigWrapperTutorial(),
        new ConfigWrapperItem(),
        new ConfigWrapperCharacter(),
        new ConfigWrapperAbility(),
        new ConfigWrapperElement(),
        new ConfigWrapperSkin(),
        new ConfigWrapperObject(),
        new ConfigWrapperResource(),
        new ConfigWrapperAnimal(),
        new ConfigWrapperPlayerStat(),
        new ConfigWrapperDungeon(),
        new ConfigWrapperEnemy(),
        new ConfigWrapperEquipment(),
        new ConfigWrapperMasterKey(),
    ];

    public override void Initialize()
    {
        foreach (var table in configHolders)
        {
            // Only InvalidDataException is caught: another exception ends the loop and leaves the
            // later tables uninitialised. A table that fails midway keeps whatever it had set
            // before the throw.
            try
            {
                table.Initialize();
            }
            catch (InvalidDataException error)
            {
                Log.Error($"{table.GetType().Name} could not be read. {error.Message}");
            }
        }
    }
}
