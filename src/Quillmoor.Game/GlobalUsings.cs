// The game's areas call each other freely. The puzzle and the SDK reuse some of their names, so they stay out.
global using Quillmoor.Art;
global using Quillmoor.Engine;
global using Quillmoor.Game.Data;
global using Quillmoor.Game.Dungeon;
global using Quillmoor.Game.Framework;
global using Quillmoor.Game.Hotel;
global using Quillmoor.Game.Player;
global using Quillmoor.Game.Progression;
global using Quillmoor.Game.Scenes;
global using Quillmoor.Game.Services;
global using Quillmoor.Game.Tutorial;
global using Quillmoor.Game.UI;
global using Quillmoor.Game.World;
