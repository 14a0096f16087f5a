// Declares each area for GlobalUsings.cs.
namespace Quillmoor.Game.Data
{
    /// <summary>
    /// A using directive for a namespace compiles only if something is declared in that namespace,
    /// so this empty class keeps it nameable even when it holds no other type. It has no members
    /// and cannot be instantiated.
    /// </summary>
    internal static class Area;
}

namespace Quillmoor.Game.Dungeon
{
    internal static class Area;
}

namespace Quillmoor.Game.Framework
{
    internal static class Area;
}

namespace Quillmoor.Game.Hotel
{
    internal static class Area;
}

namespace Quillmoor.Game.Player
{
    internal static class Area;
}

namespace Quillmoor.Game.Progression
{
    internal static class Area;
}

namespace Quillmoor.Game.Scenes
{
    internal static class Area;
}

namespace Quillmoor.Game.Services
{
    internal static class Area;
}

namespace Quillmoor.Game.Tutorial
{
    internal static class Area;
}

namespace Quillmoor.Game.UI
{
    internal static class Area;
}

namespace Quillmoor.Game.World
{
    internal static class Area;
}
