namespace Quillmoor.Game.Scenes;

/// <summary>Assembles one hotel. The scene bears the hotel's id.</summary>
public static class HotelScene
{
    public static IReadOnlyList<string> Ids { get; } =
    ["Surface_1", "Surface_2", "Surface_3", "Surface_4", "Surface_5"];

    public static void Build(Node root, string hotelId)
    {
        _ = new PlayScreen(root, MapMode.Surface);
        var camera = root.AddChild("Camera");
        camera.Add(new Camera { Background = Palette.Lawn });
        camera.Add<CameraController>();
    }
}
