/*
 * Loads the global board into one label after the login, on the reload button, and after a score
 * is sent. OnStart's routine polls for the login each frame, and goes straight on if it is already
 * there. The answer arrives in a callback, so LoadLeaderBoard can return before the text is
 * filled.
 */
using System.Globalization;
using System.Text;
using Quillmoor.Drelm.Rankings;

namespace Quillmoor.Drelm.Samples;

/// <summary>Shows the global leaderboard once logged in, and sends the score that is typed in.</summary>
public sealed class LeaderboardController : Component
{
    public required Label txtLeaderboard;
    public InputField? inputScore;
    public required Button btnUpdateScore;
    public required Button btnReload;

    public void LoadLeaderBoard()
    {
        txtLeaderboard.Text = "";
        DrelmLeaderboard.GetLeaderBoardGlobal(
            info =>
            {
                // The scene may have been left before the answer came, and a destroyed component
                // must not touch its label.
                if (this.OrNull() is null)
                    return;
                var lines = new StringBuilder();
                foreach (var line in info.leaderboard)
                    lines.Append(CultureInfo.InvariantCulture, $"{line.userName} - {line.score}").Append('\n');
                txtLeaderboard.Text = lines.ToString();
            },
            null
        );
    }

    /// <summary>Sends the typed score if it is a whole number, then shows the board again.</summary>
    public void UpdateScore()
    {
        if (inputScore is null)
            return;
        // Accepts 12 and -3; for 1.5, abc, an empty field or a number beyond the range of long,
        // nothing is sent.
        if (!long.TryParse(inputScore.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
            return;
        DrelmLeaderboard.UpdateScore(score, LoadLeaderBoard, null);
    }

    protected override void OnWake()
    {
        btnUpdateScore.Clicked.Add(UpdateScore);
        btnReload.Clicked.Add(LoadLeaderBoard);
    }

    protected override void OnStart() => StartRoutine(LoadOnceLoggedIn());

    private IEnumerator<Wait> LoadOnceLoggedIn()
    {
        while (!DrelmCore.Instance.IsLoggedIn)
            yield return Wait.NextFrame;
        LoadLeaderBoard();
    }
}
