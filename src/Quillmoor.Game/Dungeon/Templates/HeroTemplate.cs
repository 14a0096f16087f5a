/*
 * Turns the hotel's player into a fighter for the dungeon: AddToDungeon takes the body that
 * PlayerTemplate.Build makes and hangs the fighting parts on its node. Hit box, target mark,
 * attack circles and health bar are built first, because PlayerCombat is then given references to
 * them. The skeleton, rigid body and animator are the player's own, shared with the combat parts,
 * so a change to them reaches both walking and fighting.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>The player of the dungeon: the hotel's player with a sword arm, a hit box, a health bar and the auto-fight.</summary>
public static class HeroTemplate
{
    public const string HeroId = "hero";
    private const float HitBoxRadius = 0.3f;
    /// <summary>
    /// Kept below HitRadius: both circles are centred on the hero, so a target that lets a blow
    /// start at 1.6 can still drift 0.3 outward and lie in the hit area.
    /// </summary>
    private const float StartAttackRadius = 1.6f;
    private const float HitRadius = 1.9f;
    private const float SearchRadius = 10;
    private const float PushDrag = 6;

    public static PlayerController AddToDungeon(Node parent, Vector2 position)
    {
        var player = PlayerTemplate.Build(position);
        player.ridesVehicles = false;
        var root = player.Node;

        // A blow's push dies away within the stun, while the player's own steering has the body.
        player.rb.Drag = PushDrag;
        // On a child with its own layer, so that the body keeps the layer it was built with. The
        // circle spans 0.2 to 0.8 above the hero's feet.
        var hitBox = root.AddChild("Hit box").OnLayer(Constants.LayerName.DAMAGEABLE);
        hitBox.Add(new CircleCollider(HitBoxRadius) { IsTrigger = true, Offset = new Vector2(0, 0.5f) });
        hitBox.Add<Damageable>();

        // Built inactive, so the gold mark stays unseen until the group, handed over below as
        // combatGroup, is switched on.
        var combat = root.AddChild(new Node("Combat") { ActiveSelf = false });
        combat
            .Add(
                new SpriteRenderer(DungeonArt.TargetMark)
                {
                    SortingLayer = SortingLayer.Background,
                    SortingOrder = 4,
                    Color = Palette.Gold.WithAlpha(0.5f),
                }
            )
            .Node.LocalScale = new Vector2(0.55f);
        var startArea = root.AddChild("Start attack")
            .Add(new CircleCollider(StartAttackRadius) { IsTrigger = true, IsQueryOnly = true });
        var hitArea = root.AddChild("Hit area")
            .Add(new CircleCollider(HitRadius) { IsTrigger = true, IsQueryOnly = true });
        var bar = root.AddWorldBar(new Vector2(0, 2.35f), Palette.Green);

        root.Add(
            new PlayerCombat
            {
                id = HeroId,
                faction = DamageFaction.Ally,
                combatGroup = combat,
                hitCollider = hitArea,
                checkAttackCollider = startArea,
                skeletonAnimation = player.figure.Skeleton,
                spawnPos = position,
                rb = player.rb,
                animator = player.animator,
                look = player.figure.Skeleton,
                healthBar = bar,
                flickerColor = Palette.Red.Lighter(0.3f),
                attackMoves =
                [
                    new NormalAttack
                    {
                        id = "sword",
                        skillRate = 1,
                        knockbackRate = 0.08f,
                        clipOnHit = Sounds.Hit,
                        fxHit = EnemyTemplates.HitFx,
                    },
                ],
            }
        );
        root.Add(new HitFlash { skeleton = player.figure.Skeleton, color = Palette.Red.Lighter(0.4f) });
        root.Add(new AutoFightCheck { checkCollider = PlayerTemplate.AddSearchArea(player, SearchRadius) });
        // The swing is heard on the animation's own event, whether or not the blow lands; a landed
        // blow has its separate clipOnHit.
        player.animator.SubscribeEvent(
            () => AudioManager.Instance.PlayOneShot(Sounds.Swing, overlap: true),
            PersonEvents.Swing
        );
        parent.AddChild(root);
        return player;
    }
}
