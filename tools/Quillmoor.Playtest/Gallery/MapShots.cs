/*
 * Pictures one zone of the first hotel in several states, and the portraits of the hotel themes.
 * AtZone waits for the scene, frames the zone with its border and requirement showing, and only
 * then runs the step that sets a shot apart. ShowPortraits needs no zone and brings its own
 * camera.
 */
using Quillmoor.Game.Framework;
using Quillmoor.Game.World;

namespace Quillmoor.Playtest;

/// <summary>A zone before and after it opens, the arrow that finds things, and the hotels' portraits.</summary>
internal sealed class MapShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            AtZone("map-zone-locked", _ => { }),
            AtZone("map-zone-opening", zone => zone.Unlock()),
            AtZone("map-arrow", zone => ArrowFind.Instance.Focus(zone.Node)),
            new("map-hotel-portraits", ShowPortraits),
        ];

    private static Shot AtZone(string name, Action<ZoneObject> then) =>
        new(
            name,
            game =>
            {
                game.WaitUntil(() => ZoneManager.Existing is not null && !SceneController.Instance.IsSwitching);
                var zone = ZoneManager.Instance.GetZoneObject("Surface_1_1")!;
                ZoneBorder.Instance.Show(zone.bounds);
                zone.ForceShowRequirement();
                CameraController.Instance.Focus(zone.Node);
                game.Wait(1.5);
                then(zone);
                game.Wait(0.4);
            }
        )
        {
            FirstScene = null,
        };

    private static void ShowPortraits(GameDriver game)
    {
        game.Spawn(new Camera { Size = 15, Background = Palette.Glass });
        // Two columns, at x -4 and 4, each portrait 5 lower than the one before: the first is at
        // (-4, 7), the second at (4, 2).
        foreach (var (index, theme) in HotelTheme.All.Index())
            game.Spawn(new SpriteRenderer(HotelPortraits.Of(theme)), new Vector2(index % 2 * 8 - 4, 7 - index * 5));
    }
}
