namespace Quillmoor.Testing;

/// <summary>What tests and playtests look up in a running hotel, and the short cut of putting the player somewhere.</summary>
internal static class HotelStory
{
    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>The guests of the scene, in the order in which they came.</summary>
        public IReadOnlyList<Customer> Guests =>
            [.. MapManager.Instance.GetObjectsById(Customer.Id).OfType<Customer>().Where(guest => guest.Exists())];

        /// <summary>The player's own desk.</summary>
        public FrontDesk PlayerDesk =>
            MapManager.Instance.GetObjectsById(FrontDesk.Id).OfType<FrontDesk>().First(desk => desk.forPlayer);

        /// <summary>
        /// The one pad that waits to be paid, and how far its square reaches from its middle toward the viewer, where a
        /// player who stops just in front of it has the feet.
        /// </summary>
        public (ObjectTakeResource Pad, float HalfDepth) OpenPad =>
            (
                SceneTree
                    .FindAll<UnlockUI>()
                    .Select(board => board.Node.FindInParents<ObjectTakeResource>())
                    .Single(point => point is { IsActive: true } && point.Node.IsActive)!,
                new BoardStyle().PadCells * PlanSpace.CellSize.Y / 2
            );

        /// <summary>A short cut for a story that is not about getting there: the player and the view jump to a point.</summary>
        public T TeleportPlayer(Vector2 point)
        {
            PlayerController.Instance.rb.Position = point;
            CameraController.Existing?.cameraBrain.Cut();
            game.Step(2);
            return game;
        }
    }
}
