namespace Quillmoor.Playtest;

/// <summary>
/// The cash doubler of each later hotel with a vehicle and a cash case laid at the spawn points nearest to it, where
/// their free signs stand beside the doubler's.
/// </summary>
internal sealed class DoublerSignShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from hotel in new[] { 2, 3, 4, 5 }
        select new Shot($"doubler-signs-h{hotel}", game => ShowSigns(game, $"Surface_{hotel}")) { FirstScene = null };

    private static void ShowSigns(GameDriver game, string hotelId)
    {
        game.InHotel(hotelId);
        game.Wait(2);
        var stand = SceneTree.Find<DoublerStand>()!.Node;
        var spawner = SpawnObjectManager.Instance;
        var vehicle = ConfigWrapperElement.GetRandomVehicleUnlocked() ?? "";
        // The hotel's own pick-ups take the place of what it laid, as its next draw would: one of each kind at a time.
        var vehiclePoint = Nearest(spawner.listTransformSpawnVehicle);
        if (spawner.curentTransformVehicle != vehiclePoint)
        {
            spawner.vehicleObject?.Destroy();
            var laid = PickUpTemplates.Vehicle.Spawn(vehiclePoint.Position);
            laid.Init(vehicle);
            (spawner.vehicleObject, spawner.curentTransformVehicle) = (laid.Node, vehiclePoint);
        }
        var cashPoint = Nearest(spawner.listTransformSpawnCash);
        if (spawner.curentTransformCash != cashPoint)
        {
            spawner.cashObject?.Destroy();
            var laid = PickUpTemplates.Cash.Spawn(cashPoint.Position);
            laid.Init($"cashObject_{hotelId[^1]}_1");
            (spawner.cashObject, spawner.curentTransformCash) = (laid.Node, cashPoint);
        }
        PlayerController.Instance.rb.Position = stand.Position + new Vector2(0, -3);
        CameraController.Instance.Focus(stand);
        game.Wait(2);

        Node Nearest(List<Node> points) => points.MinBy(point => Vector2.Distance(point.Position, stand.Position))!;
    }
}
