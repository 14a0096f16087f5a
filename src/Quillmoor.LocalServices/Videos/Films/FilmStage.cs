/*
 * Gives the films a small vocabulary for building a scene in a window and animating it. Props and
 * actors are added as nodes at once, while movements, sounds and clip changes are only recorded in
 * Script, a clip of fixed length. Positions count from the middle of the picture with y upwards,
 * and later nodes lie over earlier ones. MoveX and MoveY can share a node, but helpers that write
 * the same property, such as Turn and Sway, would overwrite each other.
 */
using System.Numerics;
using Quillmoor.Art;
using Quillmoor.Game.Framework;

namespace Quillmoor.LocalServices;

/// <summary>Where a film puts its props and actors, and the script that moves them. Keys are (seconds, value).</summary>
internal sealed class FilmStage(UiNode window)
{
    public const int Seconds = 6;
    public const float Width = 940;
    public const float Height = 1040;

    /// <summary>The height on which things stand, from the middle of the picture.</summary>
    public const float Floor = -340;

    private const float ActorPixelsPerUnit = 190;

    public Clip Script { get; } = new("Film", Seconds);

    public void Backdrop(Sprite picture) => window.AddImage(picture).Fill();

    /// <summary>Stands a picture on its pivot.</summary>
    public UiNode Prop(Sprite picture, float x, float y = Floor, float scale = 1, UiNode? on = null) =>
        (on ?? window)
            .AddImage(picture)
            .At(x, y)
            .Pivoted(picture.Pivot)
            .Sized(picture.Size.X * scale, picture.Size.Y * scale)
            .Node;

    public UiSkeleton Actor(string look, string clip, float x = 0, UiNode? on = null)
    {
        // An actor has no y of its own. It stands on Floor, measured within the group when one is
        // given.
        var actor = new UiSkeleton(Assets.LoadNow<SkeletonData>(look)) { PixelsPerUnit = ActorPixelsPerUnit };
        (on ?? window).AddNode(actor).At(x, Floor);
        // Gives the actor a looping clip from the start, before any Act is due.
        actor.Track.Play(clip, loop: true);
        return actor;
    }

    /// <summary>An empty node for things that move as one.</summary>
    public UiNode Group() => window.AddNode();

    /// <summary>
    /// Only X is replaced, so a MoveY on the same node keeps its effect.
    /// </summary>
    public void MoveX(UiNode node, params (float, float)[] keys) =>
        Script.Track(x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    public void MoveY(UiNode node, params (float, float)[] keys) =>
        Script.Track(y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    public void Turn(UiNode node, params (float, float)[] keys) =>
        Script.Track(degrees => node.LocalRotation = degrees, keys);

    /// <summary>
    /// The sine turns the node to both sides of zero. With 9 degrees and 3 per second it makes 18
    /// full swings in the six seconds.
    /// </summary>
    public void Sway(UiNode node, float degrees, float perSecond) =>
        Script.Drive(progress => node.LocalRotation = degrees * MathF.Sin(progress * Seconds * perSecond * MathF.Tau));

    /// <summary>Springs a thing up at one time and takes it away at another.</summary>
    public void Pop(UiNode node, float at, float until = Seconds) =>
        Script.Track(
            size => node.LocalScale = new Vector2(size),
            (at, 0),
            (at + 0.15f, 1.2f),
            (at + 0.25f, 1),
            (until, 1),
            (until + 0.1f, 0)
        );

    public void Act(UiSkeleton actor, float at, string clip, bool facesLeft = false) =>
        Script.At(
            at,
            () =>
            {
                actor.Track.Play(clip, loop: true);
                // A negative x scale mirrors the actor. Every Act sets the direction anew, so a
                // turn to the left ends at the next Act without facesLeft.
                actor.Node.LocalScale = new Vector2(facesLeft ? -1 : 1, 1);
            }
        );

    public void Sound(float at, SoundClip clip) => Script.At(at, () => AudioManager.Instance.PlaySfx(clip));

    /// <summary>The happy end: hearts rise round a point.</summary>
    public void Hearts(float at, float x, float y)
    {
        Sound(at, Sounds.Claim);
        for (var i = 0; i < 3; i++)
        {
            // The hearts follow each other by 0.15 seconds: a start at 4.6 gives 4.6, 4.75 and
            // 4.9.
            var start = at + i * 0.15f;
            // The middle heart keeps x, is larger and rises further than its neighbours, which
            // stand 110 to either side.
            var heart = window.AddImage(Icons.Get("heart")).Sized(i == 1 ? 120 : 84).At(x + (i - 1) * 110, y).Node;
            Pop(heart, start);
            MoveY(heart, (start, y), (Seconds, y + (i == 1 ? 170 : 110)));
        }
    }

    public void Garden()
    {
        // The backdrop fills the window, so it has to come before everything that should be seen
        // on it.
        Backdrop(FilmArt.Meadow);
        MoveX(Prop(FilmArt.Cloud, 0, 360), (0, -300), (Seconds, -200));
        MoveX(Prop(FilmArt.Cloud, 0, 220, 0.7f), (0, 180), (Seconds, 330));
        Prop(PlantArt.Tree(HotelTheme.Garden, inBlossom: true), -350, -150, 1.2f);
        Prop(PlantArt.Tree(HotelTheme.Garden, inBlossom: false), 380, -150, 1.1f);
        Prop(TitleArt.Inn, 20, -190, 0.62f);
    }
}
