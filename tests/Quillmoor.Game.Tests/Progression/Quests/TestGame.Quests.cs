/*
 * Gives tests the open main quests' ids, read in list order.
 */
namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    public IEnumerable<string> OpenQuests => DataWrapperQuest.MainQuest.Select(quest => quest.Id);
}
