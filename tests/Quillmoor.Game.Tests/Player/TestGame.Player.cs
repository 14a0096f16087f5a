/*
 * Gives a test its stick-driven player, bound to this game.
 */
namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    public TestPlayer Player => new(this);
}
