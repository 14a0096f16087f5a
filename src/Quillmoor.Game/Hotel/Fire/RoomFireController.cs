using System.Globalization;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// Runs the one fire of the first hotel: the alarm and its banner, the countdown with its bar, the pointer to the room
/// from the edge of the screen, and the popup of a fire beaten or lost. The room's own part is the room's.
/// </summary>
public class RoomFireController : SingleInstance<RoomFireController>
{
    /// <summary>The timestamp before which no fire starts.</summary>
    public const string IntervalKey = "room_fire_interval";

    /// <summary>The timestamp at which the running fire is lost.</summary>
    public const string FireKey = "room_fire";
    public const int RewardExp = 3;

    private const float EdgePixels = 120;

    public SoundClip? roomFireStartAudio = Sounds.FireAlarm;
    public SoundClip? onFireAudio = Sounds.Fire;
    public Template<FailedFireRoomPopup> failedPopup = FailedFireRoomPopup.Template;
    public Template<CompleteRoomFireUI> conpletePopup = CompleteRoomFireUI.Template;
    public required Node roomFireGroup;
    public required Animator roomFireSkeleton;
    public required RoomFireFxController RoomFireFx;
    public required Label countDownText;
    public required ProgressBar countDownSlider;
    public required UiNode RoomFireDirect;
    public required Node RoomFireDirectArrow;
    public bool hasRoomFire;
    public BedRoom? room;

    private Routine? fireLoop;

    public bool HasRoomFire => hasRoomFire;

    private static CommonConfig Common => ConfigWrapperCommon.GetConfig();

    public virtual void AddRoomFire(BedRoom burning)
    {
        PlayerController.Existing?.LockMovement();
        DrelmController.Existing?.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Hotel_fire);
        room = burning;
        hasRoomFire = true;
        fireLoop = StartRoutine(FireLoop(burning));
    }

    /// <summary>The burning room has been cleaned in time.</summary>
    public virtual void OnFireFightDone()
    {
        AudioManager.Instance.StopSfx(onFireAudio);
        room = null;
        hasRoomFire = false;
        fireLoop?.Stop();
        fireLoop = null;
        roomFireGroup.SetActive(false);
        RoomFireDirect.SetActive(false);
        StartRoutine(RoomFireFx.Disappear());
        var now = TimeManager.TimeLocalDevice;
        DataWrapperTimestamp.SetTimestamp(FireKey, now);
        DataWrapperTimestamp.SetTimestamp(IntervalKey, now + (int)Common.intervalFireRoom);
        // Whoever waits for the end of a fire hears of it, beaten or lost.
        Bus.Send(KeshMessageType.OnRoomFireComplete);
        var popup = conpletePopup.Spawn(PopupManager.Instance.Node);
        popup.Node.SetActive(false);
        PopupManager.Instance.AddPopupToQueue(popup.Node);
    }

    public virtual void ShowFailedPopup()
    {
        var popup = failedPopup.Spawn(PopupManager.Instance.Node);
        popup.room = room;
        popup.Node.OpenPopup();
    }

    /// <summary>Takes the view to the burning room.</summary>
    public void OnClickDirect()
    {
        if (room is not null)
            CameraController.Instance.AddObjectFocus(room.focusAnchor ?? room.Node);
    }

    /// <summary>Puts the pointer at the edge toward a viewport point, 120 pixels in, with its arrow turned that way.</summary>
    public void PointToward(Vector2 viewport)
    {
        var crossing = Vector2.Clamp(EdgeToward(viewport), Vector2.Zero, Vector2.One);
        var (width, height) = (Screen.Width, Screen.Height);
        var x = Math.Max(EdgePixels, Math.Min(crossing.X * width, width - EdgePixels));
        var y = Math.Max(EdgePixels, Math.Min(crossing.Y * height, height - EdgePixels));
        RoomFireDirect.Position = new Vector2(x, y);
        var away = new Vector2(x - (int)width / 2, y - (int)height / 2);
        RoomFireDirectArrow.LocalRotation = MathF.Atan2(away.Y, away.X) * 180 / MathF.PI;
    }

    /// <summary>Where two segments cross; (0, 0) when they do not.</summary>
    public static Vector2 LineIntersection(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        var (d, e) = (a2 - a1, b2 - b1);
        var den = d.X * e.Y - d.Y * e.X;
        if (den == 0)
            return Vector2.Zero;
        var u = (d.Y * (b1.X - a1.X) - d.X * (b1.Y - a1.Y)) / den;
        var s = ((b1.X - a1.X) * e.Y - (b1.Y - a1.Y) * e.X) / den;
        return u is >= 0 and <= 1 && s is >= 0 and <= 1 ? a1 + s * d : Vector2.Zero;
    }

    /// <summary>The point of the screen's edge toward a viewport point, as seen from the middle.</summary>
    public static Vector2 EdgeToward(Vector2 viewport)
    {
        var middle = new Vector2(0.5f, 0.5f);
        ReadOnlySpan<(Vector2, Vector2)> edges =
        [
            (new(0, 0), new(0, 1)),
            (new(0, 0), new(1, 0)),
            (new(1, 1), new(1, 0)),
            (new(1, 1), new(0, 1)),
        ];
        foreach (var (from, to) in edges)
        {
            if (LineIntersection(viewport, middle, from, to) is var crossing && crossing != Vector2.Zero)
                return crossing;
        }
        return Vector2.Zero;
    }

    private IEnumerator<Wait> FireLoop(BedRoom burning)
    {
        var camera = CameraController.Instance;
        while (!camera.IsFocusPlayer() || PopupManager.Instance.Displaying)
            yield return Wait.NextFrame;

        PopupManager.Instance.AppearPopUpFullScreen();
        AudioManager.Instance.PlayOneShot(roomFireStartAudio, overlap: true);
        roomFireSkeleton.Node.SetActive(true);
        roomFireSkeleton.Play(RoomFireFxController.Start);
        yield return Wait.Seconds(0.5f);
        roomFireSkeleton.Play(RoomFireFxController.Idle);
        yield return Wait.Seconds(0.5f);
        roomFireSkeleton.Play(RoomFireFxController.End);
        yield return Wait.Seconds(0.167f);
        burning.StartRoutine(burning.DisplayFire());
        yield return Wait.Seconds(2);

        roomFireGroup.SetActive(true);
        PlayerController.Existing?.UnlockMovement();
        StartRoutine(RoomFireFx.Appear());
        var fireTime = Math.Max(1, (int)Common.fireTime);
        countDownText.Text = TimeLeft(fireTime.ToString(CultureInfo.InvariantCulture));
        countDownSlider.Fraction = 1;
        AudioManager.Instance.PlaySfx(onFireAudio, isLoop: true);
        DataWrapperTimestamp.SetTimestamp(FireKey, TimeManager.TimeLocalDevice + fireTime);
        this.DelayInvoke(
            () =>
            {
                camera.ResetCam();
                RoomFireDirect.SetActive(hasRoomFire);
            },
            1
        );

        while (true)
        {
            yield return Wait.NextFrame;
            PlacePointer(burning);
            var left = DataWrapperTimestamp.GetTimestamp(FireKey) - TimeManager.TimeLocalDevice;
            if (left < 0)
                break;
            countDownSlider.Fraction = (float)left / fireTime;
            countDownText.Text = TimeLeft(Utils.FormatTimeSecondShort(left));
        }

        DataWrapperTimestamp.SetTimestamp(IntervalKey, TimeManager.TimeLocalDevice + (int)Common.intervalFireRoom);
        Bus.Send(KeshMessageType.OnRoomFireComplete);
        AudioManager.Instance.StopSfx(onFireAudio);
        roomFireGroup.SetActive(false);
        RoomFireDirect.SetActive(false);
        hasRoomFire = false;
        fireLoop = null;
        StartRoutine(RoomFireFx.Disappear());
        burning.StartRoutine(burning.FireAll());
    }

    private static string TimeLeft(string time) =>
        string.Format(CultureInfo.InvariantCulture, GameUtils.GetTranslateText("text_s_left", "{0} left"), time);

    /// <summary>Hidden while the room is in view; otherwise at the edge toward it, 120 pixels in.</summary>
    private void PlacePointer(BedRoom burning)
    {
        var camera = CameraController.Instance;
        if (CameraController.IsRendered(burning.Node.Position, 0))
        {
            RoomFireDirect.SetActive(false);
            return;
        }
        RoomFireDirect.SetActive(true);
        PointToward(camera.GetPosInCamera(burning.Node.Position));
    }
}
