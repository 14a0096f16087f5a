/*
 * Scripts the cat film on one shared timeline: the paw strikes the bell, the porter comes and
 * finds the cat asleep, and it happens again as he leaves. Props are added back to front, so the
 * tail lies behind the cat and the open eyes above it.
 */
using Quillmoor.Art;
using Quillmoor.Game.UI;
using static Quillmoor.LocalServices.FilmStage;

namespace Quillmoor.LocalServices;

/// <summary>The desk bell keeps ringing, and the only one there is fast asleep.</summary>
internal static class CatFilm
{
    /// <summary>
    /// The desk is painted 250 high to its top edge, so things placed here stand on it.
    /// </summary>
    private const float Counter = Floor + 250;

    public static Words Direct(FilmStage stage)
    {
        stage.Backdrop(FilmArt.Lobby);
        stage.Prop(FilmArt.Desk, 170);
        stage.Sway(stage.Prop(FilmArt.Tail, 330, Counter + 30), 14, 0.8f);
        var bell = stage.Prop(FilmArt.Bell, 10, Counter);
        var paw = stage.Prop(FilmArt.Paw, 150, Counter + 70);
        stage.Prop(FilmArt.Cat, 230, Counter);
        var eyes = stage.Prop(FilmArt.OpenEyes, 230, Counter);
        var porter = stage.Actor("skin_main_0_body", "Run");

        // The cat is painted with closed eyes. Hiding this sprite from 0.9 to 3.1 puts it to
        // sleep.
        stage.Script.At(0.9f, () => eyes.SetActive(false)).At(3.1f, () => eyes.SetActive(true));
        // Equal values at 0.9 and 3.2 hold the paw still between the two strikes. Each strike is
        // down 0.1 seconds before the bell rocks.
        stage.Turn(paw, (0.1f, 70), (0.4f, -30), (0.5f, 0), (0.9f, 70), (3.2f, 70), (3.5f, -30), (3.6f, 0));
        stage.Turn(
            bell,
            (0.5f, 0),
            (0.6f, 14),
            (0.7f, -10),
            (0.85f, 0),
            (3.6f, 0),
            (3.7f, 14),
            (3.8f, -10),
            (3.95f, 0)
        );
        stage.Sound(0.5f, Sounds.CashRegister);
        stage.Sound(3.6f, Sounds.CashRegister);

        // Pairs of equal positions make the porter wait, as at -250 from 1.4 to 2.5.
        stage.MoveX(porter.Node, (0.6f, -620), (1.4f, -250), (2.5f, -250), (3.5f, -420), (3.7f, -420), (4.1f, -230));
        stage.Act(porter, 1.4f, "Idle");
        stage.Act(porter, 2.5f, "Walk", facesLeft: true);
        stage.Act(porter, 3.7f, "Run");
        stage.Act(porter, 4.1f, "Idle");
        stage.Pop(stage.Prop(Icons.Get("question"), -250, 110), 1.5f, until: 2.5f);
        stage.Pop(stage.Prop(Icons.Get("sleep"), 270, 170), 1.1f, until: 3);
        stage.Hearts(4.5f, -20, 130);
        return ("text_film_cat", "Who Rang?");
    }
}
