namespace Quillmoor.Game.MiniGame;

/// <summary>The catalogue of bolt skins.</summary>
public sealed class BoltProfile
{
    public static BoltProfile Shipped => App.Local<BoltProfile>();

    public Sprite GetFaceGraphic(int index) => Skin(index).Face;

    public Sprite GetCoverGraphic(int index) => Skin(index).Cover;

    public Sprite GetFullGraphic(int index) => Skin(index).Full;

    private static BoltSkin Skin(int index) => BoltArt.Skins[Math.Clamp(index, 0, BoltArt.Skins.Count - 1)];
}
