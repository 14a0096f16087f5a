namespace Quillmoor.Playtest;

/// <summary>The staff at work in the first hotel, and the services that they run.</summary>
internal sealed class StaffShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("staff-car-park", ShowCarPark),
            Of("staff-washroom", game => ShowRestocker(game, seconds: 6)),
            Of("staff-storehouse", game => ShowRestocker(game, seconds: 1.5)),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>The restocker on its way from the storehouse to the toilets, which start empty.</summary>
    private static void ShowRestocker(GameDriver game, double seconds)
    {
        game.After("q_st_7_1_2");
        var loader = game.Root.FindInChildren<Loader>()!;
        CameraController.Instance.Focus(loader.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(seconds);
    }

    /// <summary>The attendant lets a car out, and its tip lies on the slots.</summary>
    private static void ShowCarPark(GameDriver game)
    {
        game.After("q_pk_7_1_2");
        var barrier = game.Root.FindInChildren<CarBarie>()!;
        CameraController.Instance.Focus(barrier.Node, 100, Constants.CameraSize.PARKING);
        game.Wait(9);
    }
}
