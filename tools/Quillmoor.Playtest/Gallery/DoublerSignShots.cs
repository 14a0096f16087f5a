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
        LayNearest(spawner.listTransformSpawnVehicle, PickUpTemplates.Vehicle).Init(vehicle);
        LayNearest(spawner.listTransformSpawnCash, PickUpTemplates.Cash).Init($"cashObject_{hotelId[^1]}_1");
        PlayerController.Instance.rb.Position = stand.Position + new Vector2(0, -3);
        CameraController.Instance.Focus(stand);
        game.Wait(2);

        VehicleInGround LayNearest(List<Node> points, Template<VehicleInGround> pickUp) =>
            pickUp.Spawn(points.MinBy(point => Vector2.Distance(point.Position, stand.Position))!.Position);
    }
}
