/*
 * Tests a skeleton with two bones and one slot on each: how skins choose the pictures, how a
 * follower finds a joint and how queued clips take turns. The constructor builds the rig first,
 * because Look reads its slots to make the skins. Drawn then draws the app and turns the quads
 * back into indices of pictures, while After moves time on and names the clip that is playing.
 */
namespace Quillmoor.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Rig rig = new();
    private readonly Sprite[] pictures = [.. Enumerable.Range(0, 4).Select(_ => new TextureSprite(new Texture(8, 8)))];
    private readonly Bone arm;
    private readonly Bone hand;
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        arm = rig.AddBone(null, 0, 1);
        hand = rig.AddBone(arm, 1, 0);
        rig.AddSlot(arm);
        rig.AddSlot(hand);
        app.Spawn(new Camera());
        skeleton = app.Spawn(new Skeleton(Look()));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Skins_combine_survive_new_data_and_an_unknown_name_changes_nothing()
    {
        skeleton.SetSkins("sleeve", "glove");
        Assert.Equal([2, 3], Drawn());

        // "sleeve" is valid and comes first, yet nothing of the failed call may stick: both skins
        // are still worn, even after the data is replaced.
        Assert.Throws<ArgumentException>(() => skeleton.SetSkins("sleeve", "hat"));
        skeleton.Data = Look();
        Assert.Equal([2, 3], Drawn());

        // The new list replaces the old one, so the first slot falls back to picture 0 of the base
        // skin.
        skeleton.SetSkins("glove");
        Assert.Equal([0, 3], Drawn());
    }

    [Fact]
    public void A_follower_sits_on_the_joint_through_layers_and_flipping()
    {
        var raise = new StateGraph("Raise") { DefaultState = "Up" }.Add(
            new Clip("Up", 1).Bones((pose, _) => pose[arm].Angle = 90)
        );
        var animator = skeleton.Node.Add(new Animator { Puppet = skeleton.Puppet }.AddLayer(raise));
        var held = app.Spawn(new BoneFollower(skeleton, hand)).Node;

        void Expect(float x, float y)
        {
            app.Wait(0.2);
            Assert.True(Vector2.Distance(new Vector2(x, y), held.Position) < 0.01f, $"{held.Position}");
        }

        // The arm is at (0, 1) and the hand one unit along it, so the joint is at (1, 1) while the
        // added layer has no weight.
        Expect(1, 1);
        animator.SetLayerWeight("Raise", 1);
        Expect(0, 2);
        // Two thirds of 90 degrees is 60, which puts the hand at (0.5, 1 + 0.866); flipping
        // negates x. Index 1 is the layer named "Raise" above.
        animator.SetLayerWeight(1, 2 / 3f);
        skeleton.FlipX = true;
        Expect(-0.5f, 1.866f);
    }

    [Fact]
    public void Queued_clips_follow_one_another_without_piling_up()
    {
        skeleton.Track.Enqueue("start", delay: 0.25f);
        for (var i = 0; i < 5; i++)
            skeleton.Track.Enqueue("idle", loop: true);
        skeleton.Track.Enqueue("start");

        // The samples fall at 0.2, 1.1, 1.4 and 2.4 seconds. The first clip runs from 0.25 to 1.25
        // and the loop gives way after one pass, at 2.25. If the five loops piled up, the last
        // clip would not come before 6.25.
        string?[] seen = [After(0.2), After(0.9), After(0.3), After(1)];

        Assert.Equal<string?>([null, "start", "idle", "start"], seen.AsEnumerable());
    }

    private string? After(double seconds)
    {
        app.Wait(seconds);
        return skeleton.Track.Current;
    }

    /// <summary>
    /// Pictures 0 and 1 form the base skin; "sleeve" and "glove" each replace one slot with picture
    /// 2 or 3.
    /// </summary>
    private SkeletonData Look() =>
        new(rig, new Skin { [rig.Slots[0]] = pictures[0], [rig.Slots[1]] = pictures[1] })
        {
            Skins = new Dictionary<string, Skin>
            {
                ["sleeve"] = new() { [rig.Slots[0]] = pictures[2] },
                ["glove"] = new() { [rig.Slots[1]] = pictures[3] },
            },
            Clips = [new Clip("start", 1), new Clip("idle", 1)],
        };

    private int[] Drawn()
    {
        var list = new DrawList();
        app.App.Draw(list);
        return
        [
            .. list
                .Quads.ToArray()
                .Select(quad => Array.FindIndex(pictures, p => p.GetPixels().Texture == quad.Texture)),
        ];
    }
}
