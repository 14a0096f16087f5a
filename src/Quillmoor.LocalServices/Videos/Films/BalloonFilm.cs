/*
 * Scripts the balloon film by hanging the guest and the balloons on one group and moving that
 * group through the air. The table of balloons gives both the pictures and the sounds, while the
 * path of the flight is keyed separately and has to be kept in step with it.
 */
using Quillmoor.Art;
using Quillmoor.Game.UI;
using static Quillmoor.LocalServices.FilmStage;

namespace Quillmoor.LocalServices;

/// <summary>A grand guest takes one balloon too many, and comes down one pop at a time.</summary>
internal static class BalloonFilm
{
    /// <summary>
    /// Until is when the balloon goes. The last one has the film's full length, so it stays and
    /// makes no bursting sound.
    /// </summary>
    private static readonly (Color Color, float Tilt, float From, float Until)[] Balloons =
    [
        (Palette.Red, 22, 0.2f, 3.2f),
        (Palette.Blue, -24, 0.6f, 3.7f),
        (Palette.Green, 8, 1, 4.2f),
        (Palette.Gold, -8, 1.4f, Seconds),
    ];

    public static Words Direct(FilmStage stage)
    {
        stage.Garden();
        var flight = stage.Group();
        foreach (var (color, tilt, from, until) in Balloons)
        {
            stage.Pop(stage.Prop(FilmArt.Balloon(color), 0, Floor + 130, on: flight).Turned(tilt), from, until);
            stage.Sound(from, Sounds.ToolTip);
            if (until < Seconds)
                stage.Sound(until, Sounds.BarKnock);
        }

        var guest = stage.Actor(GuestLooks.Vip, "Idle", on: flight);
        // Each drop starts 0.1 seconds before a balloon goes: 3.1, 3.6 and 4.1 against 3.2, 3.7
        // and 4.2.
        stage.MoveY(flight, (1.5f, 0), (3.1f, 240), (3.6f, 190), (4.1f, 120), (4.6f, 0));
        stage.MoveX(flight, (1.5f, -200), (3, 60), (4.6f, 170));
        stage.Act(guest, 1.7f, "Run");
        stage.Act(guest, 4.6f, "Idle", facesLeft: true);

        var porter = stage.Actor("skin_main_0_body", "Run");
        stage.MoveX(porter.Node, (2.4f, -620), (4.4f, -140));
        stage.Act(porter, 4.4f, "Idle");
        stage.Hearts(4.7f, -110, 40);
        return ("text_film_balloons", "Top Floor, Please");
    }
}
