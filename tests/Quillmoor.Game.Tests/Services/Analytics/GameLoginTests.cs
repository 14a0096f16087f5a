/*
 * Starts the whole game against its local backend and checks that it logs in once, adopts the
 * server's clock and keeps its user over a restart.
 */
using Quillmoor.Drelm;
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Services;

public sealed class GameLoginTests
{
    [Fact]
    public void The_game_logs_in_to_its_own_backend_once_takes_its_clock_after_five_and_a_half_seconds_and_stays_the_same_user()
    {
        List<string> paths = [];
        var launchedAt = 0.0;
        // The hook runs before the first frame, so the list of paths misses no request and the
        // clock offset is there from the start.
        using var game = new TestGame(beforeFirstFrame: () =>
        {
            launchedAt = Time.RealNow;
            LocalBackend.Current.Conditions.ClockOffset = TimeSpan.FromHours(3);
            LocalBackend.Current.Received.Add(request => paths.Add(request.Path));
        });

        game.WaitUntil(() => TimeManager.IsTimeServer, maxSeconds: 10);
        Assert.InRange(Time.RealNow - launchedAt, 5.4, 6.5);
        // The server runs three hours ahead, and two seconds either way are allowed for
        // whole-second stamps and the time between the two readings.
        Assert.InRange(TimeManager.UnixTimeNow - TimeManager.TimeLocalDevice, 3 * 3600 - 2, 3 * 3600 + 2);

        game.Wait(20);
        Assert.Equal(
            (1, 1),
            (paths.Count(path => path == "/api/config"), paths.Count(path => path == "/api/auth/sdk/login"))
        );
        var user = DrelmCore.Instance.UserId;
        Assert.False(string.IsNullOrEmpty(user));

        game.Restart();
        game.WaitUntil(() => DrelmCore.Instance.IsLoggedIn);
        Assert.Equal((user, false), (DrelmCore.Instance.UserId, DrelmCore.Instance.IsNewUser));
    }
}
