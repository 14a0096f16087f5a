/*
 * Plays one level of a pin puzzle within a scene. On waking, GameManager reads the background and
 * level from the preferences and spawns that level, and on starting it gathers the level's bars.
 * Each update then checks the bars, runs the clock and turns a pointer press into lifting,
 * swapping or placing a bolt. Bars report back through their screwed flag, which a physics trigger
 * clears, while holes keep no record of what fills them and ask the physics world. Next and replay
 * load the scene again, so the level number passes from one load to the next through the
 * preferences.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A small pin puzzle of its own, apart from the board: bars held by bolts, holes, a countdown and win and lose panels. It runs
/// in whatever scene holds its <see cref="GameManager"/>; the puzzle that the hotel opens does not use it.
/// </summary>
public static class PinPuzzle
{
    /// <summary>
    /// A zero-based index into Levels. OnNextLevel may leave it one past the end, which OnWake
    /// turns back to 0.
    /// </summary>
    public const string CurrentLevelKey = "CurrentLevel";
    public const string CurrentBgKey = "CurrentBG";
    /// <summary>
    /// Holds 1 for on and 0 for off, as does the music key; a missing entry counts as on.
    /// </summary>
    public const string CanPlaySoundsKey = "CanPlaySounds";
    public const string CanPlayMusicKey = "CanPlayMusic";

    public const int BoltLayer = Settings.BoltLayer;
    public const int HoleLayer = Settings.BoardHoleLayer;

    /// <summary>Bars whose own layer is one of these ignore the others of them.</summary>
    public const int FirstBarLayer = 9;
    public const int LastBarLayer = 15;

    /// <summary>The manager: level and background from the preferences, the clock, presses, sounds and panels.</summary>
    public sealed class GameManager : SingleInstance<GameManager>
    {
        private const float MusicVolume = 0.4f;
        private const float WinPanelDelay = 1.5f;
        private const float LosePanelDelay = 0.8f;

        public required Node WinPanel;
        public required Node LosePanel;
        public required Node SettingsPanel;
        public required Image SoundBtn;
        public required Image MusicBtn;
        public Sprite? soundOn;
        public Sprite? soundOff;
        public Sprite? musicOn;
        public Sprite? musicOff;
        public required ITextDisplay TimerText;
        public float targetTime;
        public Template? WinVfx;
        public SoundClip? WinSound = Sounds.PuzzleWin;
        public SoundClip? loseSound = Sounds.PuzzleLose;
        public SoundClip? KeyCollectedSound = Sounds.GateOpen;
        public SoundClip? selectingBoltSound = Sounds.BoltUp;
        public SoundClip? PlacingBoltSound = Sounds.BoltDown;
        public Image? BackGroundImage;
        public List<Sprite> BackGrounds = [];
        public List<Template> Levels = [];

        /// <summary>What the next and replay buttons load.</summary>
        public required string sceneName;

        public Camera? mainCamera;
        public SoundSource? SoundAudioSource;
        public SoundSource? MusicAudioSource;
        /// <summary>
        /// The one lifted bolt, or null. PressBolt lowers the old bolt before it lifts another, so
        /// two are not up together.
        /// </summary>
        public Bolt? SelectedBolt;
        public List<Bar> bars = [];
        /// <summary>
        /// Once true, OnUpdate skips the win check, the clock and presses, though it still sets the
        /// time scale. Nothing here clears it; a new level starts with a new manager.
        /// </summary>
        public bool isGameFinished;

        public static GameManager? instance => Existing;

        public static bool CanPlaySounds => Prefs.GetInt(CanPlaySoundsKey, 1) == 1;

        public void PlayOneShot(SoundClip? clip)
        {
            if (CanPlaySounds && clip is not null)
                SoundAudioSource?.PlayOneShot(clip);
        }

        /// <summary>Takes a press at a point of the world: a loose bolt is lifted or put down, a free hole takes the lifted one.</summary>
        public void Press(Vector2 point)
        {
            var hits = PhysicsWorld.Of(Node).OverlapPoint(point);
            // A locked bolt is still found here but fails the test below, so the press then falls
            // to a hole at the same point, if there is one.
            var bolt = hits.FindLast(hit => hit.Node.Layer == BoltLayer)?.Node.FindInParents<Bolt>();
            var hole = hits.FindLast(hit => hit.Node.Layer == HoleLayer)?.Node.FindInParents<BoardHole>();
            if (bolt is { Locked: false })
                PressBolt(bolt);
            else if (hole is not null)
                PressHole(hole);
        }

        public void OnNextLevel()
        {
            if (BackGrounds.Count > 0)
                Prefs.SetInt(CurrentBgKey, Rng.Range(0, BackGrounds.Count));
            // Both preferences must be written before the load, because the next manager reads
            // them in OnWake.
            Prefs.SetInt(CurrentLevelKey, Prefs.GetInt(CurrentLevelKey) + 1);
            SceneTree.Load(sceneName, replaceOthers: true);
        }

        public void OnReplay() => SceneTree.Load(sceneName, replaceOthers: true);

        public void OnOpenSettings() => SettingsPanel.SetActive(true);

        public void OnCloseSettings() => SettingsPanel.SetActive(false);

        public void OnToggleSound()
        {
            var on = !CanPlaySounds;
            Prefs.SetInt(CanPlaySoundsKey, on ? 1 : 0);
            SoundBtn.Sprite = on ? soundOn : soundOff;
        }

        public void OnToggleMusic()
        {
            var on = Prefs.GetInt(CanPlayMusicKey, 1) != 1;
            Prefs.SetInt(CanPlayMusicKey, on ? 1 : 0);
            MusicBtn.Sprite = on ? musicOn : musicOff;
            // Music is silenced by its volume and not stopped, so switching it on only has to
            // restore the volume.
            MusicAudioSource?.Volume = on ? MusicVolume : 0;
        }

        protected override void OnWake()
        {
            if (BackGroundImage is not null && BackGrounds.Count > 0)
                BackGroundImage.Sprite = BackGrounds[Math.Clamp(Prefs.GetInt(CurrentBgKey), 0, BackGrounds.Count - 1)];
            var level = Prefs.GetInt(CurrentLevelKey);
            // Past the last level the game begins again: with 5 levels, index 4 is followed by a
            // stored 5, which becomes 0 here and in the preferences. With no levels at all, the
            // check below spawns nothing.
            if (level >= Levels.Count)
                Prefs.SetInt(CurrentLevelKey, level = 0);
            if (level < Levels.Count)
                Levels[level].Spawn(Node.Parent);
        }

        protected override void OnStart()
        {
            mainCamera ??= Camera.Main;
            SoundAudioSource ??= Node.Find<SoundSource>();
            // The list is taken once, so the level has to be spawned already, which OnWake does. A
            // bar added later would not count towards the win.
            bars = SceneTree.FindAll<Bar>();
            if (Prefs.GetInt(CanPlayMusicKey, 1) == 0)
            {
                MusicBtn.Sprite = musicOff;
                MusicAudioSource?.Volume = 0;
            }
            if (!CanPlaySounds)
                SoundBtn.Sprite = soundOff;
        }

        protected override void OnUpdate()
        {
            var paused = SettingsPanel.IsActive;
            if (paused && Time.Scale != 0)
                Log.Info("TimeScale = 0");
            // Written on every frame, even after the game has ended, so a scale set elsewhere
            // lasts only until the next update. Closing the settings panel is enough to resume.
            Time.Scale = paused ? 0 : 1;
            if (isGameFinished)
                return;
            // The win is tested before the clock, so a last bar that falls just as time runs out
            // still wins. An empty list passes the test too.
            if (bars.TrueForAll(bar => !bar.screwed))
            {
                // Set before the routine starts, so that the next frame cannot start a second win.
                isGameFinished = true;
                StartRoutine(Win());
                return;
            }
            targetTime -= Time.Delta;
            if (targetTime <= 0)
                StartRoutine(Lose());
            else
                TimerText.Text = $"{(int)targetTime / 60:00}:{(int)targetTime % 60:00}";
            if (Input.PointerPressed && mainCamera is not null)
                Press(mainCamera.ScreenToWorld(Input.PointerPosition));
        }

        /// <summary>
        /// With no bolt up, the pressed one is lifted with a sound. With the same bolt up, it is
        /// only lowered; with another up, that one is lowered where it was and the pressed one
        /// takes its place, without the sound.
        /// </summary>
        private void PressBolt(Bolt bolt)
        {
            if (SelectedBolt is null)
                PlayOneShot(selectingBoltSound);
            else
            {
                var same = SelectedBolt == bolt;
                SelectedBolt.Deselect();
                SelectedBolt = null;
                if (same)
                    return;
            }
            bolt.Select();
            SelectedBolt = bolt;
        }

        private void PressHole(BoardHole hole)
        {
            if (hole.Locked || hole.Reward || hole.CheckIfCollidingWithBars() || SelectedBolt is null)
                return;
            // Moving the bolt is all it takes to free the old hole and fill this one, since holes
            // look for colliders when asked.
            SelectedBolt.Node.Position = hole.Node.Position;
            PlayOneShot(PlacingBoltSound);
            SelectedBolt.Deselect();
            SelectedBolt = null;
        }

        private IEnumerator<Wait> Win()
        {
            WinVfx?.Spawn(Node.Position, Node.Parent);
            PlayOneShot(WinSound);
            yield return Wait.Seconds(WinPanelDelay);
            WinPanel.SetActive(true);
        }

        private IEnumerator<Wait> Lose()
        {
            PlayOneShot(loseSound);
            isGameFinished = true;
            yield return Wait.Seconds(LosePanelDelay);
            LosePanel.SetActive(true);
        }
    }

    /// <summary>A bar: held until its trigger reaches the wall below the board. Reaching the key opens every lock.</summary>
    public sealed class Bar : Component
    {
        /// <summary>
        /// Starts true and is cleared by the first touch of the wall. Nothing here sets it again,
        /// so a fallen bar stays counted.
        /// </summary>
        public bool screwed = true;

        protected override void OnWake()
        {
            var layers = PhysicsWorld.Of(Node).Layers;
            for (var layer = FirstBarLayer; layer <= LastBarLayer; layer++)
            {
                if (layer != Node.Layer)
                    layers[Node.Layer, layer] = false;
            }
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Tag == Settings.WallTag)
                screwed = false;
            else if (other.Node.Tag == Settings.KeyTag)
                TakeKey(other.Node);
        }

        private static void TakeKey(Node key)
        {
            GameManager.instance?.PlayOneShot(GameManager.instance.KeyCollectedSound);
            Log.Info("bolt unlocked");
            // The key is hidden at once, and one key serves every locked bolt and hole that the
            // searches below find.
            key.SetActive(false);
            foreach (var bolt in SceneTree.FindAll<Bolt>().Where(bolt => bolt.Locked))
                bolt.Unlock();
            foreach (var hole in SceneTree.FindAll<BoardHole>().Where(hole => hole.Locked))
                hole.Unlock();
        }
    }

    /// <summary>A bolt; its first child tilts while it is lifted, its second is the lock.</summary>
    public sealed class Bolt : Component
    {
        private const float LiftedTilt = 125;
        private const float SeatedTilt = 90;

        public bool Locked;
        public Vector3 desireRotation = new(35, 0, 0);
        public bool isSelected;

        public void Select()
        {
            isSelected = true;
            Tilt(LiftedTilt);
        }

        public void Deselect()
        {
            isSelected = false;
            Tilt(SeatedTilt);
        }

        public void Unlock()
        {
            Locked = false;
            LockChild?.SetActive(false);
        }

        /// <summary>
        /// Null when the bolt has fewer than two children, so a bolt without a lock picture can
        /// still be locked and unlocked.
        /// </summary>
        private Node? LockChild => Node.Children.Count > 1 ? Node.Children[1] : null;

        protected override void OnStart()
        {
            // Only a locked bolt has its picture switched on; an unlocked one keeps the state that
            // its template gave it.
            if (Locked)
                LockChild?.SetActive(true);
        }

        private void Tilt(float degrees)
        {
            if (Node.Children.Count > 0)
                Node.Children[0].LocalRotation = degrees;
        }
    }

    /// <summary>A hole; its second child is the lock. It is taken while a bolt or bar lies within a small circle of it.</summary>
    public sealed class BoardHole : Component
    {
        private const float OverlapRadius = 0.15f;

        public bool Locked;
        public bool Reward;
        public LayerMask collisionLayer;
        /// <summary>
        /// What the latest check found, or null if the hole was clear; it is not kept up to date
        /// between checks.
        /// </summary>
        public Collider? hitCollider;

        public bool CheckIfCollidingWithBars()
        {
            // Asks afresh on each call, with the layers that OnStart sets, so it is meaningful
            // only after the hole has started.
            hitCollider = PhysicsWorld.Of(Node).OverlapCircle(Node.Position, OverlapRadius, collisionLayer);
            return hitCollider is not null;
        }

        public void Unlock()
        {
            Locked = false;
            if (Node.Children.Count > 1)
                Node.Children[1].SetActive(false);
        }

        protected override void OnStart()
        {
            collisionLayer = Settings.SolidLayers;
            if (Locked && Node.Children.Count > 1)
                Node.Children[1].SetActive(true);
        }
    }
}
