/*
 * Scripts the suitcase chase as crossings of the stage: out to the right, then back with the
 * mother behind. The turn happens out of sight, since x positions of 620 and 640 lie well beyond
 * the half width of 470.
 */
using Quillmoor.Art;
using Quillmoor.Game.UI;
using static Quillmoor.LocalServices.FilmStage;

namespace Quillmoor.LocalServices;

/// <summary>A suitcase runs from the porter, then the porter from the suitcase's mother.</summary>
internal static class SuitcaseFilm
{
    public static Words Direct(FilmStage stage)
    {
        stage.Garden();
        var porter = stage.Actor("skin_main_0_body", "Run");
        var small = stage.Prop(FilmArt.Suitcase(Palette.Orange), 0);
        var mother = stage.Prop(FilmArt.Suitcase(Palette.Violet), 0, scale: 2);

        stage.MoveX(small, (0, -260), (1.6f, 620), (3.6f, 620), (4.6f, 30));
        stage.Sway(small, 9, 3);
        // The porter waits from 2 to 2.1, and the Act at 2.05 turns him round in that pause.
        stage.MoveX(porter.Node, (0, -540), (2, 640), (2.1f, 640), (3.7f, -290));
        stage.Act(porter, 2.05f, "Run", facesLeft: true);
        stage.Act(porter, 3.7f, "Idle");
        stage.Sound(2.1f, Sounds.Refused);
        stage.MoveX(mother, (2.4f, 760), (4, 270));
        stage.Sway(mother, 4, 1.5f);
        stage.Hearts(4.6f, -60, 40);
        return ("text_film_suitcase", "Lost Luggage");
    }
}
